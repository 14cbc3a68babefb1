/*
 * Shows a label on a badge plate whose text, tone and visibility can each be changed separately.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>A short text on a plate, on an event's entry.</summary>
public sealed class EventInfoView : Component
{
    private readonly Label _infoLabel = Theme.Text(Styles.Tiny).Fill(14, 0, 14, 0);
    private readonly Plate _background;

    public EventInfoView(Node node) : base(node) =>
        _background = new Plate(node.Sized(184, 54).With(_infoLabel), Plates.Badge(Tone.Wood));

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetInfo(string text) => _infoLabel.Text = text;

    /// <summary>
    /// Replaces the whole badge style; it starts as Tone.Wood.
    /// </summary>
    public void SetTone(Tone tone) => _background.Style = Plates.Badge(tone);
}
