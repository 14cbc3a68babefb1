/*
 * Holds a card offer as a value; two bundles with equal prices in separate arrays compare unequal.
 */
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.Collection.Cards;

/// <summary>A pack of cards for sale.</summary>
public sealed record CardsBundle(int Quantity, IReadOnlyList<CurrencyData> Price, ItemSource Source) : IProduct
{
    public string Title => "Cards bundle";
}
