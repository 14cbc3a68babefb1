/*
 * Shows the ages as cards on a scrolling line and waits for the player's exit. Construct comes
 * first, then one of the Show methods, whose task ends when OnExit completes it. ShowScreen opens
 * the exit at once; the transition runs PlayEvolveAnimation, ScrollToNextAge and Evolve, with the
 * exit shut until the end. StateChanged rebuilds the cards in between. _animation holds the
 * running step, so a rebuild, a new animation or a disposal can kill it.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;

namespace Wickerfell.Game.UI.Progression.Timelines;

/// <summary>The overview of the timeline's ages. Its evolve animation is what moves the player to the next age.</summary>
[Template(Key)]
public sealed partial class TimelineInfoScreen : Component
{
    public const string Key = "TimelineInfoWindow";

    private const float AnimationDelay = 0.6f;
    private const float ScrollAnimationDuration = 2;
    private const float RippleAnimationDuration = 0.4f;

    // An advert may follow an evolution, so the new age gets its moment first.
    private const float CelebrationDuration = 1.4f;

    private readonly List<TimelineInfoItemPresenter> _presenters = [];
    private readonly TaskCompletionSource<bool> _taskCompletion = new();
    private Dependencies? _dependencies;
    private Tween? _animation;

    private Dependencies Services => _dependencies ?? throw new InvalidOperationException("The screen is not constructed.");

    public void Construct(IAudioService audioService, ITimelineInfoPresenter presenter, IMyLogger logger,
        IAdsService adsService, IAgeNavigator ageNavigator)
    {
        _dependencies = new(audioService, presenter, logger, adsService, ageNavigator);
        presenter.StateChanged += OnStateChanged;
        _exitBtn.Clicked += OnExit;
        SetClosable(false);
        InitInfoItems();
    }

    public Task<bool> ShowScreen() => Show(() => SetClosable(true));

    public Task<bool> ShowScreenWithTransitionAnimation() => Show(PlayEvolveAnimation);

    public void PlayEvolveAnimation()
    {
        Services.Audio.PlayOneShot(Sounds.Clip("sounds/evolve"));
        Animate(ScrollToNextAge);
    }

    public void PlayFirstAgeAnimation() => Animate(() =>
    {
        Hail(_presenters[0]);
        SetClosable(true);
    });

    public void UpdateSlider(int currentAge, int ages) => _progressBar.UpdateValue(currentAge, ages);

    public void AdjustScrollPosition(int currentItem, int items) =>
        _scrollRect.NormalizedPosition = TimelineProgressBar.PlaceOf(currentItem, items);

    public void Dispose()
    {
        Services.Timeline.StateChanged -= OnStateChanged;
        _exitBtn.RemoveAllListeners();
        Cleanup();
    }

    private async Task<bool> Show(Action begin)
    {
        await Wait.NextFrame();
        _canvas.Enabled = true;
        begin();
        var result = await _taskCompletion.Task;
        _canvas.Enabled = false;
        return result;
    }

    private void InitInfoItems()
    {
        var timeline = Services.Timeline;
        _difficultyText.Text = timeline.GetDifficulty();
        _timelineText.Text = timeline.GetTimelineText();
        foreach (var item in timeline.Items)
        {
            var presenter = new TimelineInfoItemPresenter(item, _ageInfoListView.SpawnElement());
            presenter.Initialize();
            _presenters.Add(presenter);
        }

        InitSlider(_presenters.Count);
        UpdateSlider(timeline.CurrentAge, _presenters.Count);
        AdjustScrollPosition(timeline.CurrentAge, _presenters.Count);
    }

    private void InitSlider(int cards)
    {
        _progressBar.SetActive(cards > 1);
        // Spans the first card's centre to the last's: four cards give (760 + 60) * 3 = 2460. Max
        // keeps zero cards from giving a negative width.
        _progressBar.SetWidth((AgeInfoView.Width + CardGap) * Math.Max(cards - 1, 0));
    }

    private void OnStateChanged()
    {
        // A killed animation never reaches its end, which is where it would have handed the exit back.
        if (_animation is { IsActive: true })
        {
            SetClosable(true);
        }

        // Must precede the refill, which appends to _presenters; leftovers would shift the indexes
        // and the count.
        Cleanup();
        InitInfoItems();
    }

    /// <summary>
    /// Locks the exit, so each afterDelay must lead to SetClosable(true) on its own paths.
    /// </summary>
    private void Animate(Action afterDelay)
    {
        _animation?.Kill();
        SetClosable(false);
        _animation = Tween.Call(this, AnimationDelay, afterDelay);
    }

    private void ScrollToNextAge()
    {
        var (next, ages) = (Services.Ages.CurrentIdx + 1, Services.Ages.GetTotalAgesCount());
        // With six ages, index 4 moves on to 5, while at index 5 next is 6 and there is nothing to
        // scroll to.
        if (next >= ages)
        {
            Services.Logger.LogWarning("Attempting to access out of range age. Animation aborted.");
            SetClosable(true);
            return;
        }

        var place = TimelineProgressBar.PlaceOf(next, ages);
        // Opens only the card, so its face is seen as it scrolls in; the marker fills in Hail, and
        // the item itself stays locked for now.
        _presenters[next].SetLocked(false);
        // Replaces the delay tween in _animation, so Kill reaches the sequence. Scroll, bar and
        // light run together for 2 s, then the hail, then 1.4 s before Evolve.
        _animation = new Sequence(this)
            .Append(_scrollRect.TweenScroll(place, ScrollAnimationDuration).Eased(Ease.InOutSine))
            .Join(_progressBar.PlayValueAnimation(place, ScrollAnimationDuration).Eased(Ease.InOutSine))
            .Join(_dawn.TweenAlpha(1, ScrollAnimationDuration).Eased(Ease.InQuad))
            .AppendCallback(() => Hail(_presenters[next]))
            .AppendInterval(CelebrationDuration)
            .OnComplete(Evolve);
    }

    private void Evolve()
    {
        // Only now does the player's age advance, so killing the sequence earlier leaves it as it
        // was.
        Services.Ages.MoveToNextAge();
        SetClosable(true);
        if (Services.Ads.IsAdReady(AdType.Interstitial))
        {
            Services.Ads.ShowInterstitialVideo(Placement.Evolution);
        }
    }

    private void Hail(TimelineInfoItemPresenter age)
    {
        age.PlayRippleAnimation(RippleAnimationDuration);
        // After an evolution's scroll the light is already at 1; for the first age on a fresh
        // screen this raises it from 0.
        _dawn.TweenAlpha(1, RippleAnimationDuration);
        _confetti.Play();
        Services.Audio.PlayCardRippleSfx();
    }

    /// <summary>
    /// Exit and scrolling are freed or held together, so the player can't drag the cards during an
    /// animation.
    /// </summary>
    private void SetClosable(bool isClosable) => (_exitBtn.Interactable, _scrollRect.IsLocked) = (isClosable, !isClosable);

    private void OnExit()
    {
        Services.Audio.PlayButtonSound();
        // A second click finds no handler, so the sound and the result come once.
        _exitBtn.RemoveAllListeners();
        _taskCompletion.TrySetResult(true);
    }

    private void Cleanup()
    {
        _animation?.Kill();
        // Cards are reset and unsubscribed before Clear takes them back.
        _presenters.ForEach(presenter => presenter.Dispose());
        _presenters.Clear();
        _ageInfoListView.Clear();
    }

    private sealed record Dependencies(
        IAudioService Audio, ITimelineInfoPresenter Timeline, IMyLogger Logger, IAdsService Ads, IAgeNavigator Ages);
}
