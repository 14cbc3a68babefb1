/*
 * Builds the ascension panel and offers the setters and events that AscendPopupPresenter works
 * with. The dimmer and the close button both lead to Cancel, which raises OnCancelButtonClicked,
 * while the ascend button passes its clicks straight to subscribers. Neither way closes the panel
 * by itself: the presenter plays the hide animation and then deactivates the node.
 */
using Wickerfell.Game.UI.Collection.Passives;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.UI.Collection.Skills.Details;

/// <summary>The panel over the skill popup that confirms an ascension.</summary>
public sealed class AscendPopup : Component
{
    /// <summary>
    /// The empty stars show how many ascensions are still to be earned.
    /// </summary>
    private readonly AscensionStars _stars = new(170, showsEmpty: true);
    private readonly Button _ascendButton = Theme.Button("Ascend", Tone.Premium, "icons/star").Sized(460, 136);
    private readonly ParticleEmitter _confetti = Flourish.Confetti();

    public AscendPopup(Node node) : base(node)
    {
        var popup = Theme.Popup(
            node,
            "Ascension",
            _stars.With(_confetti),
            Theme.Body("Start over at level 1 and earn a star.\nWith a star, each level boosts your army."),
            PassiveBoostInfoListView,
            _ascendButton).Toned(Tone.Premium);
        // SkillPopup adds this panel to its own node; one step above the popup layer keeps it in
        // front.
        popup.Canvas.SortOrder = Layer.Popup + 1;
        popup.Dimmer.Clicked += Cancel;
        popup.AddCloseButton().Clicked += Cancel;
        Animation = new PopupAppearanceAnimation(node, popup.Window);
    }

    public event Action? OnCancelButtonClicked;

    public event Action? OnAscendButtonClicked
    {
        add => _ascendButton.Clicked += value;
        remove => _ascendButton.Clicked -= value;
    }

    public PassiveBoostInfoListView PassiveBoostInfoListView { get; } = new();
    public PopupAppearanceAnimation Animation { get; }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetAscendButtonInteractable(bool isInteractable) => _ascendButton.Interactable = isInteractable;

    public void EnableStars(int count) => _stars.EnableStars(count);

    public void Celebrate()
    {
        // Picks out the star lit last, so EnableStars must already have run with the new count.
        // With no star lit, only the confetti plays.
        _stars.LastLit?.Punch(2.4f);
        _confetti.Play();
    }

    private void Cancel() => OnCancelButtonClicked?.Invoke();
}
