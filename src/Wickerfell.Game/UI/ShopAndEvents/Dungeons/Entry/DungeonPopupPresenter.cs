/*
 * Turns a dungeon model and the advert service into the texts, icons and permissions that the
 * popup shows. Level changes and loaded adverts both surface as StateChanged, on which the popup
 * rereads its values. OnEnter launches at once with a key, or first shows a rewarded video that is
 * turned into a key.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

/// <summary>Picks a dungeon's level and enters it with a key or an advert. The key is spent only on collecting a win.</summary>
public sealed class DungeonPopupPresenter : IDisposable
{
    private readonly DungeonStrategyFactory _strategies;
    private readonly IDungeonModel _model;
    private readonly IAdsService _adsService;
    /// <summary>
    /// Set by Launch and cleared by OnReturned; while it is true, OnEnter ignores presses.
    /// </summary>
    private bool _isLaunched;

    public DungeonPopupPresenter(DungeonStrategyFactory strategies, IDungeonModel model, IAdsService adsService)
    {
        _strategies = strategies;
        _model = model;
        _adsService = adsService;
        Initialize();
    }

    public event Action? StateChanged;

    private bool HasKey => _model.KeysCount > 0;

    /// <summary>
    /// Disposing first makes repeated calls harmless: removing a handler that isn't attached does
    /// nothing, so each event ends up with exactly one.
    /// </summary>
    public void Initialize()
    {
        Dispose();
        _model.LevelChanged += RaiseStateChanged;
        _adsService.RewardedVideoLoaded += RaiseStateChanged;
    }

    public void Dispose()
    {
        _model.LevelChanged -= RaiseStateChanged;
        _adsService.RewardedVideoLoaded -= RaiseStateChanged;
    }

    public string GetDungeonName() => _model.Name;

    public Sprite? GetPicture() => _model.Icon;

    public Sprite? GetRewardIcon() => _model.RewardIcon;

    public string GetRewardAmount() => _model.GetRewardAmount.ToCompactFormat();

    public string GetDifficulty() => $"{_model.Stage}-{_model.SubLevel}";

    /// <summary>
    /// The advert icon needs both no keys and some videos left; 0 keys and 2 videos show it, 1 key
    /// and 2 videos show the key.
    /// </summary>
    public Sprite? GetIcon() => !HasKey && _model.VideosCount != 0 ? _model.AdsIcon : _model.KeyIcon;

    /// <summary>
    /// Keys take precedence: 2 keys of 3 read "2/3", and the video count appears only once the keys
    /// are at 0.
    /// </summary>
    public string GetBalance() =>
        HasKey ? $"{_model.KeysCount}/{_model.MaxKeysCount}" : $"{_model.VideosCount}/{_model.MaxVideosCount}";

    public bool CanMovPrevious() => _model.CurrentLevel > 1;

    public bool CanMoveNext() => _model.CanMoveNext();

    /// <summary>
    /// A video counts only when an advert is ready, which is why RewardedVideoLoaded also raises
    /// StateChanged.
    /// </summary>
    public bool CanEnter() => HasKey || (_model.VideosCount > 0 && _adsService.IsAdReady(AdType.Rewarded));

    public void MoveNext() => _model.MoveToNextLevel();

    public void MovePrevious() => _model.MoveToPreviousLevel();

    public void OnEnter()
    {
        if (_isLaunched || !CanEnter())
        {
            return;
        }

        if (HasKey)
        {
            Launch();
        }
        else
        {
            _adsService.ShowRewardedVideo(OnVideoCompleted, Placement.Dungeon);
        }
    }

    /// <summary>The menu is back from a run: the dungeon may be entered again, and the balance may have changed.</summary>
    public void OnReturned()
    {
        _isLaunched = false;
        RaiseStateChanged();
    }

    /// <summary>
    /// Trades the video for a key before launching, so an advert run carries a key like any other:
    /// 0 keys and 1 video become 1 key and 0 videos.
    /// </summary>
    private void OnVideoCompleted()
    {
        _model.SpendVideo();
        _model.AddKey(ItemSource.Ad);
        Launch();
    }

    private void Launch()
    {
        _isLaunched = true;
        _strategies.GetStrategy(_model.DungeonType).Execute();
    }

    private void RaiseStateChanged() => StateChanged?.Invoke();
}
