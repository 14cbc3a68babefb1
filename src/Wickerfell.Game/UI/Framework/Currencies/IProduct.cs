using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>A thing bought with in-game currency.</summary>
public interface IProduct
{
    string Title { get; }

    IReadOnlyList<CurrencyData> Price { get; }
}
