/*
 * Holds one set of multipliers for each contributing source and one for the total. ChangeBoost is
 * the way in: it stores a source's value and then works out the total for that type again. Readers
 * get 1, the factor that changes nothing, for an unknown source or type.
 */
namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>
/// Every multiplier by source and type, with the totals kept in step. It is rebuilt at each start, never saved.
/// </summary>
public sealed class BoostContainer
{
    /// <summary>
    /// Only these count towards the total and can be changed from outside. A new source has no
    /// effect until it is listed here.
    /// </summary>
    private static readonly BoostSource[] Contributors = [BoostSource.Cards, BoostSource.Shop, BoostSource.Skills];

    private readonly Dictionary<BoostSource, BoostSubContainer> _boostContainers =
        Contributors.Prepend(BoostSource.Total).ToDictionary(source => source, source => new BoostSubContainer(source));

    public float GetTotal(BoostType type) => GetBoostValue(BoostSource.Total, type);

    public float GetBoostValue(BoostSource source, BoostType type) => GetBoostModel(source, type)?.Value ?? 1;

    public BoostModel? GetBoostModel(BoostSource source, BoostType type) =>
        _boostContainers.GetValueOrDefault(source)?.GetBoostModel(type);

    public IReadOnlyList<BoostModel> GetBoostModels(BoostSource source) =>
        _boostContainers.GetValueOrDefault(source)?.GetBoostModels() ?? [];

    public void ChangeBoost(BoostSource source, BoostType type, float value)
    {
        // Total is not a contributor, so an attempt to set it directly is ignored.
        if (Contributors.Contains(source))
        {
            _boostContainers[source].SetBoost(type, value);
            UpdateTotalBoosts(type);
        }
    }

    /// <summary>
    /// Multiplied afresh from all contributors, so a replaced value leaves no trace: cards 2, shop
    /// 1.5 and skills 1 give 3.
    /// </summary>
    private void UpdateTotalBoosts(BoostType type) => _boostContainers[BoostSource.Total]
        .SetBoost(type, Contributors.Aggregate(1f, (product, source) => product * GetBoostValue(source, type)));
}
