using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Progression.Stats;

/// <summary>The numbers behind the stats popup.</summary>
public interface IStatsPopupPresenter
{
    string GetNameFor(UnitType type);

    Sprite? GetIconFor(UnitType type, Faction faction);

    Sprite? GetStatIcon(Race race, StatType statType);

    string GetStatValue(UnitType type, StatType statType, Faction faction);

    bool CanMovePrevious(UnitType type);

    bool CanMoveNext(UnitType type);

    /// <summary>
    /// Steps through the opened warriors by weight; at either end <paramref name="next"/> stays the current one.
    /// </summary>
    bool FindNextAvailable(UnitType current, bool forward, out UnitType next);

    string GetTimelineText();
}
