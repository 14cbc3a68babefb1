/*
 * Turns battle unit data, icon config and the timeline state into the texts and sprites of the
 * stats popup. Names, icons and values go through DataOf, which asks the battle mode's provider
 * for decorated data on each call. Stepping works on the opened units, and both CanMove methods
 * reuse FindNextAvailable, so arrows and steps agree.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Progression.Stats;

/// <inheritdoc cref="IStatsPopupPresenter"/>
public sealed class StatsPopupPresenter(
    IUnitDataProviderFactory providers, IConfigRepository config, IUserContainer userContainer)
    : IStatsPopupPresenter
{
    private ITimelineStateReadonly Timeline => userContainer.State.TimelineState;

    public string GetNameFor(UnitType type) => DataOf(Faction.Player, type).Name;

    public Sprite? GetIconFor(UnitType type, Faction faction) => DataOf(faction, type).Icon;

    public Sprite? GetStatIcon(Race race, StatType statType) => config.IconConfigRepository.ForStatIcon(race, statType);

    public string GetStatValue(UnitType type, StatType statType, Faction faction)
    {
        var stat = DataOf(faction, type).GetStatInfo(statType);
        var (value, boost) = (stat.Value.ToCompactFormat(), stat.BoostValue.ToCompactFormat());
        return $"<color=white>x{value}</color><color=#87A4E6>(x{boost})</color>";
    }

    public bool CanMovePrevious(UnitType type) => FindNextAvailable(type, false, out _);

    public bool CanMoveNext(UnitType type) => FindNextAvailable(type, true, out _);

    public bool FindNextAvailable(UnitType current, bool forward, out UnitType next)
    {
        var opened = Timeline.OpenUnits.Order().ToList();
        var index = opened.IndexOf(current);
        var target = index + (forward ? 1 : -1);
        // The index check is needed because IndexOf gives -1 for an unopened type, and stepping
        // forward from there would land on 0; with three opened, index 2 forward gives 3 and
        // fails.
        var isFound = index >= 0 && target >= 0 && target < opened.Count;
        next = isFound ? opened[target] : current;
        return isFound;
    }

    /// <summary>
    /// TimelineId counts from zero, so id 0 reads as Timeline 1.
    /// </summary>
    public string GetTimelineText() => $"Timeline {Timeline.TimelineId + 1}";

    private IUnitData DataOf(Faction faction, UnitType type) =>
        providers.GetProvider(GameMode.Battle).GetDecoratedUnitData(faction, type);
}
