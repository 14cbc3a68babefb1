/*
 * Offers two buttons, either of which counts as an answer. Construct requests the review at once,
 * so that it may be ready when the player taps Rate, and wires both buttons through Answer. Answer
 * raises OnSetPP before the chosen event; refusing then closes the window, while rating tries the
 * store's prompt and falls back on directlyOpen. Construct has to run before the window is
 * presented, or the buttons do nothing.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.UI.Progression.Rating;

/// <summary>Asks for a rating, through the store's own prompt or, failing that, the store's page.</summary>
[Template(Key)]
public sealed class RateGameScreen : PopupView
{
    public const string Key = "RateGameWindow";

    private const float CloseDelay = 1;

    private readonly Button _noCloseButton = Theme.Button("Not now", Tone.Neutral);
    private readonly Button _rateGameButton = Theme.Button("Rate", Tone.Confirm);

    public RateGameScreen(Node node) : base(node, "Enjoying Wickerfell?") => Body.With(
        Theme.Row(Theme.Icon("mascots/cat", 300), Theme.Icon("mascots/dog", 300).Mirrored()),
        Theme.Row(Enumerable.Range(0, 5).Select(Star)).Spaced(12),
        Theme.Body("Both armies would love to hear what you think."),
        Theme.Row(_noCloseButton, _rateGameButton));

    /// <summary>The player has answered, either way.</summary>
    public event Action? OnSetPP;

    public event Action? OnClose;
    public event Action? OnRateGame;

    public void Construct(IAudioService audioService, IReviewFlow review, Action directlyOpen)
    {
        var request = review.RequestAsync();
        OnClose += Close;
        OnRateGame += () => RateGame(review, request, directlyOpen).Forget();
        // The event is read at the time of the click, so handlers added after Construct are called
        // too.
        _noCloseButton.Clicked += () => Answer(OnClose, audioService);
        _rateGameButton.Clicked += () => Answer(OnRateGame, audioService);
    }

    public Task<bool> AwaitForDecision() => Present();

    public void Close() => Dismiss();

    private static Image Star(int index)
    {
        var star = Theme.Icon("icons/star", 112).Scaled(0);
        // The stars pop up one after another: the first starts after 0.2 seconds, the fifth after
        // 0.2 + 0.08 * 4 = 0.52.
        star.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(0.2f + 0.08f * index);
        return star;
    }

    private void Answer(Action? answer, IAudioService audioService)
    {
        // The window can stay up for a while after Rate is tapped, and this keeps a second tap
        // from starting another rating.
        _rateGameButton.RemoveAllListeners();
        OnSetPP?.Invoke();
        answer?.Invoke();
        audioService.PlayButtonSound();
    }

    private async Task RateGame(IReviewFlow review, Task<ReviewInfo?> request, Action directlyOpen)
    {
        // Closes the window after a second however long the store takes, which is why IsDestroyed
        // is checked after the waits below.
        Tween.Call(this, CloseDelay, Close);
        // A null from the early request is followed by one fresh request.
        var info = await request ?? await review.RequestAsync();
        // A null info or a failed launch leads to directlyOpen, but only while the window still
        // exists; once it is destroyed, neither branch acts.
        if (!IsDestroyed && info is not null && await review.LaunchAsync(info))
        {
            Close();
        }
        else if (!IsDestroyed)
        {
            directlyOpen();
        }
    }
}
