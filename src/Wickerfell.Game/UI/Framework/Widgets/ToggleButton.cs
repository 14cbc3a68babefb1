/*
 * Builds a tab from a button, a lock panel on the button's face, a scale animator and a pin.
 * Locking swaps the button's content for the panel, while highlighting changes the selected look
 * and the scale together.
 */
namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>One tab of a tab container: it can be highlighted, locked with a hint, and wear a pin.</summary>
public sealed class ToggleButton : Component
{
    private readonly TabButton _button;
    private readonly Stack _lockedPanel;
    private readonly Label _lockedText = Theme.Text(Styles.Tiny).Tall(38).FillWidth();
    private readonly ButtonScaleAnimator _scaleAnimator;

    public ToggleButton(Node node, string text) : base(node)
    {
        _button = new TabButton(node, text);
        _lockedPanel = _button.Face.Add(
            Theme.Column(Theme.Icon("icons/lock", 52), _lockedText).Spaced(0).Fill(14, 8, 14, 16).Hidden());
        // Highlighted, a tab of 200 by 100 is drawn at 206 by 106.
        _scaleAnimator = new ButtonScaleAnimator(node, 1.03f, 1.06f);
        // Pin already exists here, because property initializers run before the constructor body.
        node.Add(Pin);
    }

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public PinView Pin { get; } = new(new Node("Pin"));

    public void SetupPin(bool isActive) => Pin.SetActive(isActive);

    public void SetInteractable(bool isInteractable) => _button.Interactable = isInteractable;

    /// <summary>
    /// Clears the selected look on unlocking as well as on locking, so a tab that should look
    /// selected needs Highlight afterwards. The scale and the interactable state stay as they were.
    /// </summary>
    public void SetLocked(bool isLocked) =>
        (_lockedPanel.Node.Active, _button.Content.Node.Active, _button.IsSelected) = (isLocked, !isLocked, false);

    public void SetLockedText(string text) => _lockedText.Text = text;

    public void Highlight()
    {
        _button.IsSelected = true;
        _scaleAnimator.Highlight();
    }

    public void UnHighlight()
    {
        _button.IsSelected = false;
        _scaleAnimator.UnHighlight();
    }
}
