/*
 * Shows a question and returns the answer as a task. Construct has to run first, since it hides
 * the canvas and attaches the click handlers. AwaitForDecision then shows the popup, and a click
 * leads through Decide, which completes the task after the hide animation.
 */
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
    /// <summary>
    /// Completed once and not renewed, so an instance serves a single question: asking again after
    /// an answer would return the finished task.
    /// </summary>
    private readonly TaskCompletionSource<bool> _decision = new();
    private IAudioService? _audioService;

    public void Construct(IAudioService audioService)
    {
        _audioService = audioService;
        _canvas.Enabled = false;
        _okButton.Clicked += OnAccept;
        foreach (var button in _cancelButtons)
        {
            button.Clicked += OnCancelled;
        }
    }

    public Task<bool> AwaitForDecision(string text)
    {
        _text.Text = text;
        _canvas.Enabled = true;
        _animation.PlayShow();
        return _decision.Task;
    }

    private void OnAccept() => Decide(true);

    private void OnCancelled() => Decide(false);

    private void Decide(bool isAccepted)
    {
        // The listeners go before the animation starts, so a second click while the popup is
        // closing cannot decide again.
        foreach (var button in _cancelButtons.Append(_okButton))
        {
            button.RemoveAllListeners();
        }

        _audioService?.PlayButtonSound();
        _animation.PlayHide(() =>
        {
            // Hidden before the result is set, because the code awaiting the decision may continue
            // inside TrySetResult.
            _canvas.Enabled = false;
            _decision.TrySetResult(isAccepted);
        });
    }
}
