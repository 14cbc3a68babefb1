/*
 * Wraps a unit's data as an IProduct, so that ProductBuyer can sell it. Most properties read
 * through to the current data, while Stats is a list built by UpdateStats and stays as it was
 * until the next call.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>A warrior type as a thing for sale.</summary>
public sealed class UnitUpgrade : IProduct
{
    private IUnitData _data;

    public UnitUpgrade(IUnitData data)
    {
        _data = data;
        UpdateStats();
    }

    public event Action? StateChanged;

    public string Title => $"UnitUpgrade {Type}";
    public UnitType Type => _data.Type;
    public string Name => _data.Name;
    public IReadOnlyList<CurrencyData> Price => _data.Price;
    public Sprite? Icon => _data.Icon;
    public Race Race => _data.Race;
    public IReadOnlyList<StatInfo> Stats { get; private set; } = [];

    /// <summary>
    /// Health comes first, then damage; the card's rows follow this order.
    /// </summary>
    public void UpdateStats() => Stats = [_data.GetStatInfo(StatType.Health), _data.GetStatInfo(StatType.Damage)];

    /// <summary>
    /// Stats are rebuilt before the event, so listeners do not meet new data with old stats.
    /// </summary>
    public void SetData(IUnitData data)
    {
        _data = data;
        UpdateStats();
        StateChanged?.Invoke();
    }
}
