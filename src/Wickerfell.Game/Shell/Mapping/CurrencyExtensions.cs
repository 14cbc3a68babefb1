using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Shell.Mapping;

/// <summary>Live-operations items with amounts as amounts of the game's currencies.</summary>
public static class CurrencyExtensions
{
    /// <summary>Anything but money gives an empty amount.</summary>
    public static CurrencyData ToCurrencyData(this ItemWithAmount? entry, ItemSource source) =>
        entry is { Item: MoneyItem money } ? new CurrencyData((CurrencyType)money.CurrencyType, entry.Count, source) : default;

    public static List<CurrencyData> ToCurrencyDataList(this IEnumerable<ItemWithAmount?>? entries, ItemSource source) =>
        [.. (entries ?? []).Select(entry => entry.ToCurrencyData(source)).Where(data => data.Amount > 0)];
}
