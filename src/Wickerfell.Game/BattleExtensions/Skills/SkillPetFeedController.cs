using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>
/// Pays pet feed for every evolution and every travel, once skills are unlocked. It is paid the moment the position moves,
/// before the position's own save, so that the new age and its feed reach the file in one write.
/// </summary>
public sealed class SkillPetFeedController(
    CurrencyBank bank,
    IConfigRepository config,
    IFeatureUnlockSystem features,
    IUserContainer userContainer) : IInitializable, IDisposable
{
    private readonly ITimelineStateReadonly _position = userContainer.State.TimelineState;

    // The unlocks hear of the move first, having subscribed when the game started, so the travel that unlocks skills pays.
    public void Initialize()
    {
        _position.NextAgeOpened += TryAddPetFeed;
        _position.PreviousAgeOpened += TryAddPetFeed;
        _position.NextTimelineOpened += TryAddPetFeed;
        _position.PreviousTimelineOpened += TryAddPetFeed;
    }

    public void Dispose()
    {
        _position.NextAgeOpened -= TryAddPetFeed;
        _position.PreviousAgeOpened -= TryAddPetFeed;
        _position.NextTimelineOpened -= TryAddPetFeed;
        _position.PreviousTimelineOpened -= TryAddPetFeed;
    }

    private void TryAddPetFeed()
    {
        if (features.IsFeatureUnlocked(Feature.Skills))
        {
            bank.Add(config.SkillConfigRepository.RewardPerEvolve);
        }
    }
}
