using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Pays pet feed for every evolution and every travel, once skills are unlocked.</summary>
public sealed class SkillPetFeedController(
    CurrencyBank bank,
    IConfigRepository config,
    IFeatureUnlockSystem features,
    ITimelineNavigator timelineNavigator,
    IAgeNavigator ageNavigator) : IInitializable, IDisposable
{
    public void Initialize()
    {
        timelineNavigator.TimelineChanged += TryAddPetFeed;
        ageNavigator.AgeChanged += TryAddPetFeed;
    }

    public void Dispose()
    {
        timelineNavigator.TimelineChanged -= TryAddPetFeed;
        ageNavigator.AgeChanged -= TryAddPetFeed;
    }

    private void TryAddPetFeed()
    {
        if (features.IsFeatureUnlocked(Feature.Skills))
        {
            bank.Add(config.SkillConfigRepository.RewardPerEvolve);
        }
    }
}
