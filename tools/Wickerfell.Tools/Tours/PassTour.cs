/*
 * Tours the battle pass and then the RiviDedi in one game. The early popups are reached by taps,
 * while the two that tell of an ended event are brought on by other means: one by running its
 * strategy by hand, the other by restarting 20 days later.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Pending;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.BattlePass;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>The battle pass and the RiviDedi, from their first reward to their leftovers.</summary>
public sealed class PassTour : ITour
{
    public void Walk(Album album)
    {
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.At(0, 3));
        // Experience is added before the first picture, ahead of the tap on the free reward.
        game.Event<BattlePassEvent>().AddExp(34);
        album.Add(game.Step(), "EventEntries");
        album.Add(game.OpenEvent<BattlePassEvent>().Run(1.6).Tap("Level/Free").Run(1), BattlePassPopup.Key);
        album.Add(game.Tap("BattlePassPopup/Info").Run(0.5), BPInfoScreen.Key);
        album.Add(game.Tap("Got it").Tap("Purchase").Run(0.5), BPPurchasePopup.Key);

        game.Tap($"{BPPurchasePopup.Key}/Close").Run(0.5).Tap("BattlePassPopup/Close").OpenEvent<RiviDediEvent>();
        album.Add(game.Tap("Point/Free").Run(1.5), RiviDediPopup.Key);
        album.Add(game.Tap("Purchase").Run(0.5), RiviDediPurchasePopup.Key);

        var fund = game.ClosePopups().Event<RiviDediEvent>();
        // Stands in for a reward left unclaimed; it takes the first paid point, so there must be
        // one.
        fund.SetUnclaimedRewards([fund.PaidPoints[0].RewardItem]);
        new RiviDediPendingRewardShowStrategy(fund, game.Get<IAudioService>(), game.Get<IUserContainer>()).Execute();
        album.Add(game.Run(0.5), RiviDediEndedPopup.Key).Tap("Claim");

        // Set before the restart so that the new start keeps its popups, since the one wanted here
        // opens with no tap.
        game.Setup = game.Setup with { KeepsPopups = true };
        album.Add(game.Restart(TimeSpan.FromDays(20)).RunUntil(() => game.Shows(BPEndedPopup.Key)).Run(0.5), BPEndedPopup.Key);
    }
}
