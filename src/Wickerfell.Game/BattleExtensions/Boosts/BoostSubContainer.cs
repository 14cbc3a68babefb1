/*
 * Keeps one model per boost type for a single source and updates it in place, so those who listen
 * to a model stay attached.
 */
namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>The multipliers of one source, one per boost type.</summary>
public sealed class BoostSubContainer(BoostSource source)
{
    /// <summary>
    /// None gets no model: reading it gives 1 and setting it does nothing.
    /// </summary>
    private readonly Dictionary<BoostType, BoostModel> _boosts =
        Boost.GetBoostTypes().ToDictionary(type => type, type => new BoostModel(source, type, 1));

    public BoostSource Source { get; } = source;

    public float GetBoostValue(BoostType type) => GetBoostModel(type)?.Value ?? 1;

    public BoostModel? GetBoostModel(BoostType type) => _boosts.GetValueOrDefault(type);

    public IReadOnlyList<BoostModel> GetBoostModels() => [.. _boosts.Values];

    public void SetBoost(BoostType type, float value) => GetBoostModel(type)?.UpdateValue(value);
}
