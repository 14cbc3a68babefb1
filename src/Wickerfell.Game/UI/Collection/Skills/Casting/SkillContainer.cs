/*
 * Lays out the button of one battle skill and offers the setters through which SkillPresenter
 * drives it. Two plates lie on the button's face, and SetEquipped shows one or the other. The icon
 * and the countdown are children of the equipped plate, so they disappear with it.
 * SkillListPresenter finds the matching slot by Id.
 */
using Wickerfell.Game.Battle.Food;

namespace Wickerfell.Game.UI.Collection.Skills.Casting;

/// <summary>The battle button of one skill slot. A light sweeps round it while a timed skill lasts.</summary>
public sealed class SkillContainer : Component
{
    private readonly Image _icon = Theme.Icon(0).Fill(12, 8, 12, 16);
    private readonly Plate _equippedView = Theme.Plate(Plates.Raised(Tone.Premium));
    private readonly Plate _unequippedView =
        Theme.Plate(Plates.Dark, Theme.Icon("icons/paw", 64).Tinted(Color.White.WithAlpha(0.3f)));
    private readonly SquashButton _button;

    public SkillContainer(Node node, int id) : base(node)
    {
        Id = id;
        var countdown = Theme.Picture("reveal/countdown").Fill(-14).Hidden();
        countdown.FillMode = FillMode.Clockwise;
        Countdown = new SmoothProgressController(countdown);
        _button = new SquashButton(node.Sized(150));
        _button.Face.With(_unequippedView.Fill(), _equippedView.Fill().With(_icon, countdown));
    }

    public event Action? OnSkillClicked
    {
        // Handlers go straight to the button, so one must be removed with the same delegate it was
        // added with.
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public int Id { get; }
    public SmoothProgressController Countdown { get; }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetEquipped(bool isEquipped) =>
        (_equippedView.Node.Active, _unequippedView.Node.Active) = (isEquipped, !isEquipped);

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    /// <summary>
    /// Changes the look along with the input: the plate takes the disabled tone and the icon a 0.7
    /// flash of its shade, while a flash of 0 leaves the icon its own colours.
    /// </summary>
    public void SetInteractable(bool isInteractable)
    {
        _button.Interactable = isInteractable;
        _equippedView.Style = Plates.Raised(isInteractable ? Tone.Premium : Tone.Disabled);
        _icon.Flash = new Flash(Tone.Disabled.Shade, isInteractable ? 0 : 0.7f);
    }
}
