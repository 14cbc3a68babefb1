using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>The icons and sounds that belong to a place in the campaign.</summary>
public static class TimelineAssets
{
    extension(ITimelineConfigRepository config)
    {
        public IEnumerable<IIconReference> AgeIcons(int timelineId, Race race) =>
            config.GetAgeConfigs(timelineId).Select(age => age.GetAgeIconRefence(race));

        public IEnumerable<IIconReference> AgeWarriorIcons(int timelineId, int ageId, Race race) =>
            config.GetRelatedAgeWarriors(timelineId, ageId).Icons(race);

        /// <summary>The player's warriors of one age, then the enemy's of every battle of the timeline.</summary>
        public IEnumerable<IIconReference> BothSidesIcons(int timelineId, int ageId, Race playerRace) =>
            config.AgeWarriorIcons(timelineId, ageId, playerRace).Concat(config.EnemyIcons(timelineId, playerRace));

        public IEnumerable<IIconReference> EnemyIcons(int timelineId, Race playerRace) =>
            config.GetAllBattleWarriors(timelineId).Icons(playerRace.OppositeRace());

        /// <summary>One key for each battle, repeats included.</summary>
        public IEnumerable<string> AmbienceKeys(int timelineId) =>
            config.GetBattleConfigs(timelineId).Select(battle => battle.AmbienceKey);
    }

    public static IEnumerable<IIconReference> Icons(this IEnumerable<WarriorConfig> warriors, Race race) =>
        warriors.Select(warrior => warrior.GetIconReferenceFor(race));
}
