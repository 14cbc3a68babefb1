/*
 * Shows whether battle skipping is on and lets the player switch it. The switch writes to the
 * presenter, whose change event comes back to Refresh, so the texts also follow a change made
 * elsewhere. Construct must run before ShowAndAwaitForDecision, which needs the presenter to
 * record the showing.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.SkipBattles;

/// <summary>Explains battle skipping and offers its switch.</summary>
[Template(Key)]
public sealed class SkipBattlePopup : PopupView
{
    public const string Key = "SkipBattlePopup";

    private readonly Image _iconHolder = Theme.Icon(300);
    private readonly Label _infoText = Theme.Body();
    private readonly CustomToggle _toggle = new(new Node("Switch"));
    private readonly Stack _hint = Theme.Tag("Try it!", Tone.Premium).Over(Anchor.Right, 110, 0);
    private readonly Subscriptions _subscriptions = new();
    private SkipBattlePopupPresenter? _presenter;

    public SkipBattlePopup(Node node) : base(node, "") =>
        Body.With(Theme.Row(_iconHolder, Theme.Icon("icons/speed", 150)), _infoText, _toggle.With(_hint));

    public void Construct(SkipBattlePopupPresenter presenter, IAudioService audioService)
    {
        _presenter = presenter;
        CloseOnCancel(audioService);
        _toggle.Initialize(presenter.IsSkipEnabled(), audioService);
        _toggle.ValueChanged += isOn =>
        {
            // The hint goes first, while the setting still has its old value: TryToHideHint
            // records nothing once skipping is on.
            DismissHint();
            presenter.SetSkipEnabled(isOn);
        };
        // Successive popups share one presenter, so this handler is removed when the popup is
        // destroyed.
        _subscriptions.Add(h => presenter.SkipBattlesChanged += h, h => presenter.SkipBattlesChanged -= h, Refresh);
        _iconHolder.Sprite = Art.Sprite(presenter.GetCurrentRace() == Race.Dog ? "mascots/dog" : "mascots/cat");
        _hint.Node.Active = !presenter.IsSkipEnabled();
        Refresh();

        void Refresh()
        {
            // The and-assignment can hide the hint but not bring it back, even if skipping is
            // switched off again.
            _hint.Node.Active &= !presenter.IsHintShown();
            (Title.Text, _infoText.Text) = (presenter.GetTitleText(), presenter.GetInfoText());
        }
    }

    public Task<bool> ShowAndAwaitForDecision()
    {
        // Stamped on opening, so the reminder's interval runs from here and not from the closing.
        _presenter?.SetLastShownTime(Time.DeviceUtcNow);
        return Present();
    }

    protected override void OnClosing() => DismissHint();

    protected override void OnDestroyed() => _subscriptions.Dispose();

    private void DismissHint()
    {
        if (_hint.Node.Active)
        {
            _presenter?.TryToHideHint();
        }
    }
}
