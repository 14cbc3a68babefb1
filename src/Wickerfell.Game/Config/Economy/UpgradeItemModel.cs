using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Config.Economy;

/// <summary>What an upgrade gives now, what its next level costs, and what it gave at level zero.</summary>
public readonly record struct UpgradeItemDynamicData(float Value, float Price, float InitialValue);

/// <summary>One of the two coin upgrades, as the battle reads it and the upgrades screen sells it.</summary>
public sealed class UpgradeItemModel(UpgradeItemType type, string name) : IProduct
{
    private UpgradeItemDynamicData _data;

    public event Action? Changed;

    public string Name { get; set; } = name;
    public UpgradeItemType Type { get; set; } = type;
    public string Title => $"Upgrade item {Type}";
    public float Value => _data.Value;
    public float InitialValue => _data.InitialValue;
    public IReadOnlyList<CurrencyData> Price => [new(CurrencyType.Coins, _data.Price, ItemSource.None)];

    public void SetData(UpgradeItemDynamicData data)
    {
        _data = data;
        Changed?.Invoke();
    }
}
