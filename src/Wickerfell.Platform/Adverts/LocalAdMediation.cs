using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Tasks;

namespace Wickerfell.Platform.Adverts;

/// <summary>Shows the game's own house advert in place of any other.</summary>
public sealed class LocalAdMediation(LocalPlatform platform) : LocalService(platform), IAdMediation
{
    public const float AdvertSeconds = 3;

    private const string NetworkName = "House";
    private const double RevenuePerAdvert = 0.01;

    private readonly Dictionary<string, Unit> _units = [];
    private bool _isStarted;
    private bool _isShowing;

    public event Action? Initialized;

    /// <summary>Adverts load, but break when they are shown.</summary>
    public bool FailsToDisplay { get; set; }

    public string PlatformName => "LocalMediation";

    public bool HasUserConsent { get; set; }

    public void Initialize()
    {
        if (!_isStarted)
        {
            _isStarted = true;
            AnswerLater(() => Initialized?.Invoke());
        }
    }

    public void ShowConsentFlow()
    {
        // The house advert collects nothing, so there is nothing more to agree to.
    }

    public void ShowDebugger() => Log.Info($"Advert units: {string.Join(", ", _units.Keys)}");

    public IAdUnit GetUnit(string id, AdFormat format) =>
        _units.TryGetValue(id, out var unit) ? unit : _units[id] = new(this, new(id, format, NetworkName, RevenuePerAdvert));

    private sealed class Unit(LocalAdMediation owner, AdInfo info) : IAdUnit
    {
        public event Action? Loaded;

        public event Action<AdError>? LoadFailed;

        public event Action<AdError>? DisplayFailed;

        public event Action<AdInfo>? Displayed;

        public event Action<AdInfo>? RevenuePaid;

        public event Action<AdInfo>? Clicked;

        public event Action<AdInfo>? RewardReceived;

        public event Action<AdInfo>? Hidden;

        public bool IsReady { get; private set; }

        public void Load() => owner.AnswerLater(() =>
        {
            if (owner.IsDown)
            {
                LoadFailed?.Invoke(AdError.NoFill);
                return;
            }

            IsReady = true;
            Loaded?.Invoke();
        });

        public void Show()
        {
            var wasReady = IsReady;
            IsReady = false;
            if (!wasReady || owner.FailsToDisplay || owner._isShowing)
            {
                owner.AnswerLater(() => DisplayFailed?.Invoke(wasReady ? AdError.CannotDisplay : AdError.NotReady));
                return;
            }

            PlayAsync().Forget();
        }

        private async Task PlayAsync()
        {
            // The overlay goes up at once so that it blocks the next tap, but the caller pauses the battle only after Show
            // returns: it must hear nothing before then.
            owner._isShowing = true;
            var closed = owner.Platform.Overlays.ShowAdvertAsync(info.Format, AdvertSeconds, () => Clicked?.Invoke(info));
            await Wait.NextFrame();
            Displayed?.Invoke(info);
            RevenuePaid?.Invoke(info);

            var isWatchedOut = await closed;
            owner._isShowing = false;
            if (isWatchedOut && info.Format == AdFormat.Rewarded)
            {
                RewardReceived?.Invoke(info);
            }

            Hidden?.Invoke(info);
        }
    }
}
