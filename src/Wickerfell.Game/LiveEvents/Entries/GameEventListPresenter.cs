/*
 * Keeps the start-battle screen's entries in step with the container of active events. Added and
 * removed events arrive through the group's events, while opening the screen walks all active
 * models, so events that started while no screen existed are caught up then. Both paths meet in
 * CreateOrRefresh, which either re-initializes the stored presenter or replaces it with a new view
 * and presenter. Closing the screen only silences the presenters; disposing of it also forgets
 * them.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Progression.StartBattle;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>Keeps one entry on the start-battle screen for every running event.</summary>
public sealed class GameEventListPresenter(
    GameEventContainer container, IStartBattleScreenProvider screenProvider, GameEventPresenterFactory factory, IMyLogger logger)
    : IInitializable, IDisposable, IGameScreenListener<IStartBattleScreen>
{
    /// <summary>
    /// Keyed by model id. Presenters stay here after the screen closes, already disposed, because
    /// Initialize can start them again.
    /// </summary>
    private readonly Dictionary<int, GameEventPresenterBase> _activeEvents = [];

    private StartBattleScreen? BattleScreen => screenProvider.GetScreen();

    /// <summary>
    /// Covers later changes only; events already running get their entries in OnScreenOpened.
    /// </summary>
    public void Initialize()
    {
        container.ActiveEvents.EventAdded += OnEventAdded;
        container.ActiveEvents.EventRemoved += OnEventRemoved;
    }

    public void Dispose()
    {
        container.ActiveEvents.EventAdded -= OnEventAdded;
        container.ActiveEvents.EventRemoved -= OnEventRemoved;
    }

    public void OnScreenOpened(IStartBattleScreen screen)
    {
        foreach (var model in container.ActiveEvents.GetAll())
        {
            CreateOrRefresh(model);
        }

        Sort();
    }

    /// <summary>
    /// Disposing ends subscriptions and open popups but leaves the views and dictionary alone, so
    /// the next opening refreshes the same entries.
    /// </summary>
    public void OnScreenClosed(IStartBattleScreen screen)
    {
        foreach (var presenter in _activeEvents.Values)
        {
            presenter.Dispose();
        }
    }

    public void OnScreenDisposed(IStartBattleScreen screen)
    {
        logger.Log("START SCREEN DISPOSED GAME EVENT LIST PRESENTER", DebugStatus.Info);
        OnScreenClosed(screen);
        // The views go with the screen, so the presenters must be forgotten too; the next opening
        // then builds new ones.
        _activeEvents.Clear();
        BattleScreen?.ClearEventPanels();
    }

    private void OnEventAdded(GameEventBase model)
    {
        logger.Log($"Game event added Id: {model.Id} Name: {model.Name}", DebugStatus.Info);
        CreateOrRefresh(model);
    }

    private void OnEventRemoved(GameEventBase model)
    {
        // An id without an entry is ignored, which lets CreateOrRefresh call this before every
        // creation.
        if (_activeEvents.Remove(model.Id, out var presenter))
        {
            // Panel and slot come from the stored model, not the argument: a replacement model
            // with the same id may name another place.
            BattleScreen?.GetGameEventPanel(presenter.Model.PanelType).RemoveElement(presenter.Model.SlotType, presenter.View);
            presenter.Dispose();
        }
    }

    private void CreateOrRefresh(GameEventBase model)
    {
        // Reuse needs a living view and the very same model instance. A rebuilt model with an
        // equal id gets a new entry, since the old presenter still listens to the old model.
        if (_activeEvents.GetValueOrDefault(model.Id) is { View.IsDestroyed: false } presenter && presenter.Model == model)
        {
            RefreshEvent(presenter);
        }
        else
        {
            OnEventRemoved(model);
            CreateNewEvent(model);
        }
    }

    private void RefreshEvent(GameEventPresenterBase presenter)
    {
        logger.Log($"Refresh event presenter Id: {presenter.Model.Id} Name: {presenter.Model.Name}", DebugStatus.Info);
        presenter.Initialize();
    }

    private void CreateNewEvent(GameEventBase model)
    {
        logger.Log($"Create new event presenter Id: {model.Id} Name: {model.Name}", DebugStatus.Info);
        // Without a screen nothing is spawned or stored, and the event waits for the next
        // OnScreenOpened.
        if (BattleScreen?.GetGameEventPanel(model.PanelType).SpawnElement(model.SlotType) is { } view)
        {
            view.Named(model.GetType().Name).SetupPin(model.PanelType);
            var presenter = _activeEvents[model.Id] = factory.CreatePresenter(model, view);
            presenter.Initialize();
        }
    }

    private void Sort()
    {
        // Equal sort orders keep their present sequence: orders 2, 1, 1 at positions 0, 1, 2 end
        // with the two 1s at 0 and 1 and the 2 last.
        var ordered = _activeEvents.Values.OrderBy(entry => entry.Model.SortOrder).ThenBy(entry => entry.View.GetSiblingIndex());
        foreach (var (index, entry) in ordered.ToList().Index())
        {
            entry.View.SetSiblingIndex(index);
        }
    }
}
