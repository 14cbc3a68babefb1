/*
 * Shows eight labels in a two-column grid, each with a setter of its own that writes to a fixed
 * place in the array.
 */
namespace Wickerfell.Tools.Workbench;

/// <summary>Eight lines that trace a restore of purchases.</summary>
public sealed class RestoreView : Component
{
    /// <summary>
    /// The order is tied to the setters' indexes: a name inserted in the middle would shift every
    /// line after it.
    /// </summary>
    private readonly Label[] _lines =
    [
        .. new[] { "Started", "Offers", "Product", "Found", "Live profit offer", "Handled", "Profit offer", "Restored" }
            .Select(name => Theme.Caption($"{name}: -")),
    ];

    public RestoreView(Node node) : base(node) =>
        new Grid(node, 2, new(460, 44)).Padded(20).FillWidth().On(Plates.Panel).With(_lines);

    /// <summary>
    /// Like the other setters, this replaces the whole line, so the text must carry its own name,
    /// as in "Started: yes".
    /// </summary>
    public void SetRestoreStartedText(string text) => _lines[0].Text = text;

    public void SetOffersText(string text) => _lines[1].Text = text;

    public void SetRestoredProductId(string text) => _lines[2].Text = text;

    public void SetIsOfferFound(string text) => _lines[3].Text = text;

    public void SetLiveOpsProfitOfferCheck(string text) => _lines[4].Text = text;

    public void SetHandledOfferCheck(string text) => _lines[5].Text = text;

    public void SetProfitOfferCkeck(string text) => _lines[6].Text = text;

    public void SetActuallyRestored(string text) => _lines[7].Text = text;
}
