/*
 * Checks that the speed boost button and the battle speed selector agree before an advert, after
 * it and after a reset. Both services are built by hand on the running game's user state and
 * config, and share one GameInitializer whose Init is called once both exist.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Monetization.Speed;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud.Speed;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Monetization;

public sealed class SpeedTests
{
    [Fact]
    public void An_advert_opens_the_faster_speed_until_it_is_reset()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var (user, config, phases) = (game.Get<IUserContainer>(), game.Get<IConfigRepository>(), new GameInitializer());
        using var boost =
            new SpeedBoostService(game.Get<IAdsService>(), user, config, game.Get<IMyLogger>(), new Unlocked(), phases);
        using var selector = new GameSpeedService(user, config, new Unlocked(), phases);
        phases.Init();

        // Without an advert, switching leaves the speed at id 0. Watching one moves it to 1 with
        // no further switch, and a reset makes the button offer the advert again.
        boost.OnSpeedBoostBtnShown();
        selector.SwitchBattleSpeed();
        Assert.Equal((BtnState.Active, "x1.5", 0), Buttons());

        boost.OnSpeedBoostBtnClicked();
        game.WatchAdvert();
        Assert.Equal((BtnState.Activated, "x1.5", 1), Buttons());

        selector.ResetBattleSpeed();
        Assert.Equal((BtnState.Active, "x1.5", 0), Buttons());

        (BtnState, string, int) Buttons() =>
            (boost.SpeedBoostBtnModel.State, boost.SpeedBoostBtnModel.InfoText, selector.CurrentBattleSpeedId);
    }

    /// <summary>
    /// Reports every feature as open, so the result does not depend on how far the save has
    /// progressed.
    /// </summary>
    private sealed class Unlocked : IFeatureUnlockSystem
    {
        /// <summary>
        /// Nothing is unlocked later, so handlers are dropped instead of stored.
        /// </summary>
        public event Action<Feature>? FeatureUnlocked
        {
            add { }
            remove { }
        }

        public bool IsFeatureUnlocked(Feature feature) => true;
    }
}
