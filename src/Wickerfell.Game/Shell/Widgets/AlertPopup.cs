using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.Shell.Widgets;

/// <summary>Asks one yes-or-no question.</summary>
[Template("AlertPopup")]
public sealed partial class AlertPopup : Component
{
    private readonly Canvas _canvas;
    private readonly Label _text;
    private readonly Button _okButton;
    private readonly Button[] _cancelButtons;
    private readonly PopupAppearanceAnimation _animation;
    private readonly TaskCompletionSource<bool> _decision = new();

    public void Construct(IAudioService audioService)
    {
        _canvas.Enabled = false;
        _okButton.Clicked += () => Decide(true, audioService);
        foreach (var button in _cancelButtons)
        {
            button.Clicked += () => Decide(false, audioService);
        }
    }

    public Task<bool> AwaitForDecision(string text)
    {
        _text.Text = text;
        _canvas.Enabled = true;
        _animation.PlayShow();
        return _decision.Task;
    }

    private void Decide(bool isAccepted, IAudioService audioService)
    {
        foreach (var button in _cancelButtons.Append(_okButton))
        {
            button.RemoveAllListeners();
        }

        audioService.PlayButtonSound();
        _animation.PlayHide(() =>
        {
            _canvas.Enabled = false;
            _decision.TrySetResult(isAccepted);
        });
    }
}
