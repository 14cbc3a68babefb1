/*
 * Looks up shop pictures by key or currency in the icon configuration, for the catalogue and
 * bundle builders.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.Monetization.Catalogue;

/// <summary>The pictures that shop rows are drawn with.</summary>
public sealed class ShopIcons(ShopIconsContainer container, IIconConfigRepository config)
{
    public Sprite Advert => config.GetAdsIcon();

    /// <summary>
    /// A null key gives null without a lookup, and callers skip such a slot.
    /// </summary>
    public Sprite? GetMajorIcon(string? key) => key is null ? null : container.Find(config.GetShopIconsReference(), key);

    public Sprite For(CurrencyType currency) => config.GetCurrencyIconFor(currency);
}
