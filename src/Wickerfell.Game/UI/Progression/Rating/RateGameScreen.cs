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
        Theme.Row(Enumerable.Range(0, 5).Select(_ => Theme.Icon("icons/star", 112))).Spaced(12),
        Theme.Body("Both armies would love to hear what you think."),
        Theme.Row(_noCloseButton, _rateGameButton));

    /// <summary>The player has answered, either way.</summary>
    public event Action? OnSetPP;

    public void Construct(IAudioService audioService, IReviewFlow review, Action directlyOpen)
    {
        var request = review.RequestAsync();
        _noCloseButton.Clicked += () => OnSetPP?.Invoke();
        CloseOn(_noCloseButton, audioService);
        _rateGameButton.Clicked += OnRateGame;

        void OnRateGame()
        {
            _rateGameButton.RemoveAllListeners();
            OnSetPP?.Invoke();
            RateGame().Forget();
            Tween.Call(this, CloseDelay, Close);
            audioService.PlayButtonSound();
        }

        async Task RateGame()
        {
            var info = await request ?? await review.RequestAsync();
            if (info is not null && await review.LaunchAsync(info))
            {
                Close();
            }
            else
            {
                directlyOpen();
            }
        }
    }

    public Task<bool> AwaitForDecision() => Present();

    public void Close() => Dismiss();
}
