using System.Diagnostics.CodeAnalysis;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.Monetization.Catalogue;

/// <summary>Shop models by the id of their store product, in the order they were found.</summary>
public abstract class ProductContainer<T> where T : ShopItem
{
    private readonly OrderedDictionary<string, T> _models = [];

    public void AddOrUpdate(string productId, T model) => _models[productId] = model;

    public T? Get(string productId) => _models.GetValueOrDefault(productId);

    public bool TryGetValue(string productId, [MaybeNullWhen(false)] out T model) => _models.TryGetValue(productId, out model);

    public bool Contains(string productId) => _models.ContainsKey(productId);

    public void Clear() => _models.Clear();

    /// <summary>A copy: a grant refreshes the catalogue while its caller is still walking it.</summary>
    public IReadOnlyList<T> GetAll() => [.. _models.Values];
}

public sealed class GemsBundleContainer : ProductContainer<GemsBundle>;

public sealed class ProfitOfferContainer : ProductContainer<ProfitOfferModel>;
