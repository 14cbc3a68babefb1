/*
 * Builds one tab from its type, whose name serves as node name, label and, in lower case, icon
 * path. Clicks are passed on from an inner button. Lock, interactivity, highlight, size and pin
 * are set separately by the menu code.
 */
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Menu;

/// <summary>One tab of the menu row. The open one stands up on a gold plate and shows its name.</summary>
public sealed class MenuButton : Component
{
    private const float Rise = 36;

    private readonly Button _button;
    private readonly Plate _highlightedImage;
    private readonly Image _iconHolder = Theme.Icon(132);
    private readonly Sprite _activeIcon;

    public MenuButton(MenuButtonType type, AttractableParticleType particleType = AttractableParticleType.None)
        : base(new Node($"{type}"))
    {
        Type = type;
        _activeIcon = Art.Sprite($"tabs/{type.ToString().ToLowerInvariant()}");
        _highlightedImage = Theme.Plate(
            Plates.Raised(Tone.Premium, 36), Theme.Number($"{type}").FillWidth(16).Tall(64).At(Anchor.Bottom, 0, 62));
        Node.At(Anchor.Bottom).With(_highlightedImage.Fill(4, -Rise, 4, -44));
        _button = new Button(Node);
        // The pin is a child of the icon, so it rises and grows with it when the tab is
        // highlighted.
        Node.Add(new NewButtonPressAnimation(_button, Theme.Group(_iconHolder.With(Pin))));
        Attractor = new AttractorWrapper(_iconHolder.Node, particleType);
        // Tabs other than Battle show the lock until the menu has checked their features.
        SetLocked(type != MenuButtonType.Battle);
    }

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public MenuButtonType Type { get; }

    public PinView Pin { get; } = new(new Node("Pin"));

    public AttractorWrapper Attractor { get; }

    /// <summary>
    /// Changes only the picture and its tint; whether clicks count is up to SetInteractable.
    /// </summary>
    public void SetLocked(bool isLocked) =>
        (_iconHolder.Sprite, _iconHolder.Flash) = isLocked
            ? (Art.Sprite("icons/lock"), new Flash(Palette.Wood, 0.55f))
            : (_activeIcon, default);

    public void SetInteractable(bool isInteractable) => _button.Interactable = isInteractable;

    public void SetHighlighted(bool isOn)
    {
        _highlightedImage.Node.Active = isOn;
        // Stops the previous move, so quick tab changes do not leave two animations pulling at the
        // icon.
        _iconHolder.KillTweens();
        // The open tab's icon rises by 36 + 14 = 50; a closed one returns to 0.
        _iconHolder.TweenY(isOn ? Rise + 14 : 0, 0.22f).Eased(Ease.OutBack);
        _iconHolder.TweenScale(isOn ? 1.12f : 1, 0.22f).Eased(Ease.OutBack);
    }

    public void SetSize(Vector2 size) => Node.Size = size;

    public void SetupPin(bool isActive) => Pin.SetActive(isActive);
}
