/*
 * Builds the cards of gem packs, with dark notices that take the place of the buy button. Notices
 * start hidden and the setters only toggle them. Nothing here switches the button itself, so the
 * caller has to change button and notices together.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.RowViews;

/// <summary>The card of a gem pack, whose button gives way to a timer while the pack recovers.</summary>
public abstract class GemsPackView : ProductCardView
{
    private readonly Label _timerLabel = Theme.Small();
    private readonly Plate _timerView;

    protected GemsPackView(Node node, int id) : base(node, id, Tone.Confirm)
    {
        _timerView = AddNotice("Timer", Theme.Icon("icons/timer", 56).At(Anchor.Left, 16), _timerLabel.Fill(76, 0, 14, 0));
        node.Add(Theme.Tag("GIFT", Tone.Alert).Over(Anchor.TopLeft, 62, -22).Rotated(10));
    }

    public void UpdateTimer(string text) => _timerLabel.Text = text;

    public void SetActiveTimerView(bool isActive) => _timerView.Node.Active = isActive;

    /// <summary>
    /// Goes through the same InButtonPlace as the button, so a notice covers exactly the button's
    /// area and follows it if that placement changes.
    /// </summary>
    protected Plate AddNotice(string name, params IEnumerable<IElement> content) =>
        Node.Add(InButtonPlace(Theme.Plate(Plates.Dark, content)).Named(name).Hidden());
}

public sealed class FreeGemsPackView(Node node, int id) : GemsPackView(node, id);

public sealed class AdsGemsPackView : GemsPackView
{
    private readonly Label _loadingLabel = Theme.Small();
    private readonly Plate _loadingView;

    public AdsGemsPackView(Node node, int id) : base(node, id) => _loadingView = AddNotice("Loading", _loadingLabel.Fill(12));

    public void SetLoadingText(string text) => _loadingLabel.Text = text;

    public void SetActiveLoadingView(bool isActive) => _loadingView.Node.Active = isActive;
}
