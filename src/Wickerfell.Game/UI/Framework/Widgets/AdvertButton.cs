namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>A button that offers something for an advert, and says so when there is none to show yet.</summary>
public abstract class AdvertButton : Component
{
    private readonly ThemedButton _button;
    private readonly Label _loadingText = Theme.Small("Loading...").Fill(16, 8, 16, 18);

    protected AdvertButton(Node node, Tone tone, string text) : base(node)
    {
        _button = new ThemedButton(node, tone, text, "icons/advert");
        _button.Face.Add(_loadingText);
    }

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    /// <summary>What shows while an advert is ready: the advert's sign, then <see cref="Offer"/>.</summary>
    protected Stack ActivePanel => _button.Content;

    protected Label Offer => _button.Label;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetInteractable(bool isInteractable) =>
        (_button.Interactable, ActivePanel.Node.Active, _loadingText.Node.Active) =
            (isInteractable, isInteractable, !isInteractable);
}
