/*
 * Fills the Dungeons tab when it opens and tells the menu when the tab wants attention. Opening
 * creates or reuses one presenter for each model, tops up the locked placeholders and marks the
 * tab reviewed. Closing destroys the placeholders and disposes the entry presenters but keeps them
 * in the dictionary, so the next opening can initialize them again. The constructor hooks into the
 * initializer and the notifier, and Dispose undoes both.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

/// <summary>The Dungeons tab: one entry a dungeon, and a pin until the player has had a look in this run.</summary>
public sealed class DungeonsScreenPresenter
    : ScreenEvents<IDungeonScreen>, IDungeonsScreenPresenter, IDungeonScreen, IGameScreenListener<IMenuScreen>, IDisposable
{
    private const int REQUEST_ATTENTION_LIMIT = 1;
    private const int PlaceholderCount = 2;

    private readonly DungeonPresenter.Factory _factory;
    private readonly IDungeonModelFactory _dungeonModelFactory;
    private readonly IGameInitializer _gameInitializer;
    private readonly IUINotifier _uiNotifier;
    private readonly Dictionary<IDungeonModel, DungeonPresenter> _presenters = [];
    private readonly List<DungeonView> _fakeViews = [];
    /// <summary>
    /// Counts openings of the tab and is never reset here, so after the first one NeedAttention
    /// stays false for this presenter's lifetime.
    /// </summary>
    private int _reviewCounter;
    private bool _isOpened;

    public DungeonsScreenPresenter(
        DungeonPresenter.Factory factory,
        IDungeonModelFactory dungeonModelFactory,
        IGameInitializer gameInitializer,
        IUINotifier uiNotifier)
    {
        _factory = factory;
        _dungeonModelFactory = dungeonModelFactory;
        _gameInitializer = gameInitializer;
        _uiNotifier = uiNotifier;
        gameInitializer.OnPostInitialization += Init;
        uiNotifier.RegisterScreen<IDungeonScreen>(this, this);
    }

    public DungeonsScreen? Screen { get; set; }

    public string Info => "Dungeons";

    public bool IsReviewed { get; private set; }

    /// <summary>
    /// With the limit at 1, a single key or video in one dungeon is enough before the first
    /// opening; with none anywhere it is false.
    /// </summary>
    public bool NeedAttention =>
        _reviewCounter < REQUEST_ATTENTION_LIMIT &&
        _dungeonModelFactory.GetModels().Any(model => model.KeysCount > 0 || model.VideosCount > 0);

    /// <summary>
    /// Runs for the menu screen, not for this tab; the overload without a parameter handles the
    /// tab's own opening.
    /// </summary>
    public void OnScreenOpened(IMenuScreen screen)
    {
        if (NeedAttention)
        {
            IsReviewed = false;
            RaiseRequiresAttention();
        }
    }

    public void OnScreenOpened()
    {
        if (Screen?.DungeonListView is not { } list)
        {
            return;
        }

        foreach (var model in _dungeonModelFactory.GetModels())
        {
            // A presenter is reused only while its view exists. A destroyed view gets a new
            // presenter and a new list element under the same model.
            if (!_presenters.TryGetValue(model, out var presenter) || presenter.View.IsDestroyed)
            {
                presenter = _presenters[model] = _factory.Create(model, list.SpawnElement());
            }

            // Reused presenters need this too, because Cleanup disposed them when the tab closed.
            presenter.Initialize();
        }

        // Tops up to two rather than adding two, so opening again without a close in between adds
        // none.
        while (_fakeViews.Count < PlaceholderCount)
        {
            _fakeViews.Add(list.SpawnElement());
            _fakeViews[^1].SetLocked(true);
        }

        _isOpened = true;
        IsReviewed = true;
        RaiseScreenOpened();
        _reviewCounter++;
    }

    public void OnScreenClosed()
    {
        if (Screen is not null)
        {
            Cleanup();
            RaiseScreenClosed();
        }
    }

    public void OnScreeDispose()
    {
        Cleanup();
        RaiseScreenDisposed();
    }

    public void OnScreeActiveChanged(bool isActive)
    {
        foreach (var presenter in _presenters.Values)
        {
            presenter.OnScreeActiveChanged(isActive);
        }

        RaiseActiveChanged(isActive);
        if (isActive && _isOpened)
        {
            // A dungeon run replaces the battle scene, whose new header has not heard of this tab.
            RaiseInfoChanged();
        }
    }

    public void Dispose()
    {
        _presenters.Clear();
        _uiNotifier.UnregisterScreen(this);
        _gameInitializer.OnPostInitialization -= Init;
    }

    private void Init() => IsReviewed = !NeedAttention;

    /// <summary>
    /// Leaves _presenters filled for reuse. The placeholders must be destroyed before their list is
    /// cleared, or the references needed to remove them are lost.
    /// </summary>
    private void Cleanup()
    {
        _isOpened = false;
        _fakeViews.ForEach(view => Screen?.DungeonListView.DestroyElement(view));
        _fakeViews.Clear();
        foreach (var presenter in _presenters.Values)
        {
            presenter.Dispose();
        }
    }
}
