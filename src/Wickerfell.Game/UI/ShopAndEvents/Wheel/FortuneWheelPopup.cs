/*
 * Shows the prize wheel, its spin button and the labels for remaining spins, while
 * FortuneWheelPopupPresenter decides the prize and the angle. The provider calls Construct to
 * supply the pictures, sounds and services; the presenter then places the prizes and sets the free
 * or advert state. For a spin, the presenter locks the exits, awaits RotateWheelAsync and unlocks
 * them after paying. The turn drives the disc, and every so many degrees knocks the pointer
 * through AnimateArrow.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.Wheel;

/// <summary>The wheel of prizes, with a pointer that ticks as it turns.</summary>
[Template(Key)]
public sealed class FortuneWheelPopup : EventPopupView
{
    public const string Key = "FortuneWheelPopup";

    /// <summary>
    /// Eight sectors of this width make the full circle, matching the presenter's eight stopping
    /// angles; the two must change together.
    /// </summary>
    private const float SectorDegrees = 45;
    private const float PrizeRadius = 246;
    private const float DegreesPerTick = 35;
    private const float ArrowAtRest = -19.2f;
    private const float ArrowKnocked = -10;

    private readonly Image _circleSpin = Theme.Picture("wheel/disc").Named("Disc");
    private readonly Image _unitImage = Theme.Icon(140);
    private readonly Image _arrowImage = Theme.Icon(150);
    private readonly Node _arrow;
    private readonly Label _spinsCountLaybel = Theme.Text(Styles.Figure).Named("SpinsLeft");
    private readonly Label _timeToNextAdSpinLaybel = Theme.Text(Styles.Figure).Named("Timer");
    private readonly ParticleEmitter _confetti = Flourish.Confetti();
    private readonly Button[] _cancelButtons;
    private IHapticService? _hapticService;
    private Tween? _arrowTick;

    public FortuneWheelPopup(Node node) : base(node, "Fortune Wheel")
    {
        // The picture is turned by the opposite of its group's angle, so the two cancel and it
        // stands upright at rest. Only the group is animated afterwards.
        _arrow = Theme.Group(_arrowImage.At(8, -22).Rotated(-ArrowAtRest)).At(0, 400).Rotated(ArrowAtRest);
        // Both ways of closing are kept together, so that locking the exits during a spin covers
        // the dimmer as well as the close button.
        _cancelButtons = [Frame.Toned(Tone.Premium).AddCloseButton(), Frame.Dimmer];
        Body.Spaced(20).With(
            Theme.Group(
                Theme.Group(
                    _circleSpin,
                    Theme.Picture("wheel/rim"),
                    Theme.Plate(Plates.Badge(Tone.Premium), _unitImage).Sized(184),
                    _arrow,
                    _confetti).At(0, -16)).Sized(820, 860),
            Theme.Row(_spinsCountLaybel, _timeToNextAdSpinLaybel).Spaced(48),
            SpinButton);
    }

    public SpinFurtuneWBtn SpinButton { get; } = new(new Node("Spin"));

    /// <summary>
    /// Call this once for a popup: each call subscribes the click sound again. Any race other than
    /// Dog gets the cat pictures.
    /// </summary>
    public void Construct(IAudioService audioService, IHapticService hapticService, Race race, IAdsService adsService)
    {
        var animal = race == Race.Dog ? "dog" : "cat";
        (_unitImage.Sprite, _arrowImage.Sprite) = (Art.Sprite($"faces/{animal}"), Art.Sprite($"wheel/pointer-{animal}"));
        _hapticService = hapticService;
        SpinButton.ConstructCheckAdButton(adsService);
        SpinButton.ButtonClicked += audioService.PlayButtonSound;
        Array.ForEach(_cancelButtons, button => CloseOn(button, audioService));
    }

    /// <summary>Sectors are counted anticlockwise from the top, the order in which they pass the pointer.</summary>
    public void InitSlotData(int index, CurrencyType currency, string amount) => _circleSpin.With(
        Theme.Group(
            Theme.Icon(currency == CurrencyType.Gems ? "icons/gem" : "icons/coin", 96).At(0, PrizeRadius - 40),
            Theme.Number(amount).Sized(170, 64).At(0, PrizeRadius + 46))
        .Rotated((index + 0.5f) * SectorDegrees).Named("Prize"));

    public void SetFreeSpinsAvalivable()
    {
        _timeToNextAdSpinLaybel.Hidden();
        _spinsCountLaybel.Text = "Claim your daily free spin!";
        SpinButton.SetFreeSpin(true);
    }

    public void SetAdsSpinsAvalivable(int left, int max, TimeSpan untilNext)
    {
        _spinsCountLaybel.Text = $"Spins left: {left}/{max}";
        // The countdown shows only while a spin is missing: at 2/3 it is visible, at 3/3 it is
        // hidden.
        _timeToNextAdSpinLaybel.Node.Active = left < max;
        SetTime(untilNext);
    }

    public void SetTime(TimeSpan untilNext) =>
        _timeToNextAdSpinLaybel.Text = $"+1 in <color=#11E502>{((float)untilNext.TotalSeconds).ToCountdown()}</color>";

    public void SetStateExitButtons(bool isInteractable) =>
        Array.ForEach(_cancelButtons, button => button.Interactable = isInteractable);

    /// <summary>Turns clockwise from wherever the wheel rests. Ends early if the popup is destroyed.</summary>
    public async Task RotateWheelAsync(float finalAngle, float duration)
    {
        // Whole turns left by the last spin are dropped, so the wheel starts where it rests. A
        // stop at -795 degrees gives 75 here, and the next spin turns on from 75 without a jump.
        var start = Math.Abs(_circleSpin.Node.Rotation) % 360;
        var lastTick = start;
        var turning = Tween.Value(this, start, Math.Abs(finalAngle), duration, angle =>
        {
            _circleSpin.Rotated(-angle);
            if (angle - lastTick >= DegreesPerTick)
            {
                // Stepping by the fixed amount, not to the current angle, keeps the leftover
                // degrees. Starting from 75, ticks fall due at 110, 145 and so on; a frame that
                // skips several is caught up one tick per update.
                lastTick += DegreesPerTick;
                AnimateArrow();
            }
        }).Eased(Ease.OutQuad).OnComplete(_confetti.Play);
        // Destruction has to end the wait too, or the caller might never resume. The method then
        // returns normally, so the presenter still goes on to pay the prize and spend the spin.
        await Wait.Until(() => IsDestroyed || !turning.IsActive);
        if (IsDestroyed)
        {
            Log.Warning("CircleSpin object destroyed during rotation");
        }
    }

    private void AnimateArrow()
    {
        // A tick that comes while the pointer is still moving is dropped with its vibration. The
        // knock lasts 0.3 seconds, so fast turning neither restarts it nor makes the device buzz
        // without pause.
        if (_arrowTick is not { IsActive: true })
        {
            _hapticService?.DoPopVibration();
            _arrowTick = new Sequence(_arrow)
                .Append(_arrow.TweenRotation(ArrowKnocked, 0.2f).Eased(Ease.OutQuad))
                .Append(_arrow.TweenRotation(ArrowAtRest, 0.1f).Eased(Ease.InQuad));
        }
    }
}

public sealed class FortuneWheelPopupProvider(
    IAudioService audioService, IHapticService hapticService, IUserContainer userContainer, IAdsService adsService)
    : EventPopupProvider<FortuneWheelPopup>(FortuneWheelPopup.Key)
{
    /// <summary>
    /// The race is read when the popup is constructed, so the pictures follow the player's race at
    /// that moment.
    /// </summary>
    protected override void Construct(FortuneWheelPopup popup) =>
        popup.Construct(audioService, hapticService, userContainer.State.RaceState.CurrentRace, adsService);
}
