/*
 * Keeps one shared UpgradeItemModel for each upgrade type, so that its readers see the same values
 * and Changed event. The constructor adds both models with zeroed data, which stays until SetData
 * is called on them. After RemoveItem or Clear, GetItem throws until a model is added again.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Economy;

/// <summary>Holds the food-production and base-health upgrades for the whole run.</summary>
public sealed class UpgradeItemContainer
{
    private readonly Dictionary<UpgradeItemType, UpgradeItemModel> _upgradeItems = [];

    public UpgradeItemContainer()
    {
        AddOrUpdateItem(new(UpgradeItemType.FoodProduction, "Food production"));
        AddOrUpdateItem(new(UpgradeItemType.BaseHealth, "Base health"));
    }

    public int Count => _upgradeItems.Count;

    public UpgradeItemModel GetItem(UpgradeItemType type) =>
        _upgradeItems.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"Upgrade item with type {type} not found.");

    public IReadOnlyList<UpgradeItemModel> GetAllItems() => [.. _upgradeItems.Values];

    /// <summary>
    /// Replacing a model does not move its Changed subscribers, who stay with the old instance.
    /// </summary>
    public void AddOrUpdateItem(UpgradeItemModel item) =>
        _upgradeItems[(item ?? throw new ArgumentNullException(nameof(item), "Upgrade item cannot be null.")).Type] = item;

    public bool RemoveItem(UpgradeItemType type) => _upgradeItems.Remove(type);

    public bool ContainsItem(UpgradeItemType type) => _upgradeItems.ContainsKey(type);

    public void Clear() => _upgradeItems.Clear();
}
