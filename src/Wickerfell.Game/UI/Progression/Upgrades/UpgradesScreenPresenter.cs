/*
 * Fills the Upgrades tab on opening, undoes the wiring on closing, and signals when the bank
 * covers something on offer. Units with a card and upgrade items get a presenter that is created
 * once and later given the current model and view; its Dispose is queued in _opening. Closing,
 * disposal of the screen and the end of Lifetime all run _opening.Dispose, and the next opening
 * fills it again. Separately, added coins lead to OnStateChanged, which asks for attention while
 * NeedAttention holds.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>Fills the Upgrades tab, and asks for the player while an upgrade or a new warrior is affordable.</summary>
public sealed class UpgradesScreenPresenter(
    UpgradeItemPresenter.Factory upgradeItemPresenterFactory,
    UnitUpgradePresenter.Factory unitUpgradePresenterFactory,
    UpgradeItemContainer upgradeItemContainer,
    IUnitDataProviderFactory unitDataProviderFactory,
    IUINotifier uiNotifier,
    IGameInitializer gameInitializer,
    CurrencyBank bank,
    ITutorialManager tutorialManager,
    IMyLogger logger,
    IUserContainer userContainer)
    : AttentionScreenPresenter<IUpgradesScreen>(uiNotifier, gameInitializer), IUpgradesScreenPresenter, IUpgradesScreen
{
    private const float FoodStepDelay = 0.5f;

    private readonly Dictionary<UpgradeItemType, UpgradeItemPresenter> _upgradeItemPresenters = [];
    /// <summary>
    /// Kept between openings because a UnitUpgradePresenter remembers the stats shown last, which a
    /// fresh one would not.
    /// </summary>
    private readonly Dictionary<UnitType, UnitUpgradePresenter> _unitUpgradePresenters = [];
    private readonly Dictionary<UnitType, UnitUpgrade> _unitUpgradeModelsCache = [];
    private readonly Subscriptions _opening = new();

    public UpgradesScreen? Screen { get; set; }
    public string Info => "Upgrades";

    /// <summary>
    /// An affordable upgrade item is enough. A unit counts only while it is still closed, so an
    /// open one is ignored however many coins there are.
    /// </summary>
    public override bool NeedAttention =>
        UpgradeItems.Any(item => bank.IsEnough(item.Price))
        || Units.Any(unit => bank.IsEnough(unit.Price) && !userContainer.State.TimelineState.OpenUnits.Contains(unit.Type));

    private IUnitDataProvider UnitDataProvider => unitDataProviderFactory.GetProvider(GameMode.Battle);
    private IEnumerable<UpgradeItemModel> UpgradeItems => upgradeItemContainer.GetAllItems();
    private IEnumerable<IUnitData> Units => UnitDataProvider.GetAllPlayerUnits();

    public void OnUpgradesScreenOpened()
    {
        // Covers both a screen that was not set and one already destroyed.
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        foreach (var unit in Units)
        {
            // Units without a card on the screen are passed over.
            if (screen.GetUnitUpgrade(unit.Type) is { } card)
            {
                UpdateUnitUpgrade(GetUnitModel(unit.Type), card);
            }
        }

        foreach (var item in UpgradeItems)
        {
            UpdateUpgrade(item, screen.GetUpgradeItemView(item.Type));
        }

        MarkOpened();
        // Comes after the item loop, which creates the food presenter looked up here; without a
        // food item the lookup would throw.
        TeachFoodUpgrade(screen.FoodStep, _upgradeItemPresenters[UpgradeItemType.FoodProduction]);
    }

    public void OnUpgradesScreenClosed()
    {
        // Detaches the presenters before listeners hear of the closing.
        _opening.Dispose();
        RaiseScreenClosed();
    }

    public void OnUpgradesScreenDisposed()
    {
        _opening.Dispose();
        RaiseScreenDisposed();
    }

    public void OnScreenActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    protected override void Init()
    {
        var coins = bank.GetCell(CurrencyType.Coins);
        // Only added coins are watched, since spending them cannot make anything newly affordable.
        Lifetime.Add<double>(h => coins.OnAmountAdded += h, h => coins.OnAmountAdded -= h, _ => OnStateChanged());
        // Covers the case where the presenter's lifetime ends while the tab is still open.
        Lifetime.Add(_opening.Dispose);
        // The tab starts as reviewed only when nothing is affordable. OnStateChanged then asks at
        // once if something is.
        IsReviewed = !NeedAttention;
        OnStateChanged();
    }

    private void OnStateChanged()
    {
        logger.Log("UPGRADES PRESENTER ON STATE CHANGED", DebugStatus.Warning);
        if (NeedAttention)
        {
            AskForAttention();
            logger.Log("UPGRADES PRESENTER REQUIRES ATTENTION", DebugStatus.Warning);
        }
    }

    /// <summary>
    /// Fetches the data anew on each call. The first call for a type wraps it in a new model; later
    /// ones push it into the cached model, which rebuilds its stats and raises StateChanged.
    /// </summary>
    private UnitUpgrade GetUnitModel(UnitType type)
    {
        var data = UnitDataProvider.GetDecoratedUnitData(Faction.Player, type);
        if (!_unitUpgradeModelsCache.TryGetValue(type, out var model))
        {
            return _unitUpgradeModelsCache[type] = new UnitUpgrade(data);
        }

        model.SetData(data);
        return model;
    }

    private void UpdateUnitUpgrade(UnitUpgrade model, UnitUpgradeView view)
    {
        if (_unitUpgradePresenters.TryGetValue(model.Type, out var presenter))
        {
            presenter.SetData(model, view);
        }
        else
        {
            presenter = _unitUpgradePresenters[model.Type] = unitUpgradePresenterFactory.Create(model, view);
        }

        // Runs after SetData or Create, because it subscribes to and fills whatever model and view
        // the presenter holds at that moment.
        presenter.Initialize();
        // Pairs this Initialize with one Dispose; without it the next opening would subscribe the
        // kept presenter a second time.
        _opening.Add(presenter.Dispose);
    }

    /// <summary>
    /// Follows the same cycle as the units, but the models come straight from the container and are
    /// not cached here.
    /// </summary>
    private void UpdateUpgrade(UpgradeItemModel model, UpgradeItemView view)
    {
        if (_upgradeItemPresenters.TryGetValue(model.Type, out var presenter))
        {
            presenter.SetData(model, view);
        }
        else
        {
            presenter = _upgradeItemPresenters[model.Type] = upgradeItemPresenterFactory.Create(model, view);
        }

        presenter.Initialize();
        _opening.Add(presenter.Dispose);
    }

    private void TeachFoodUpgrade(TutorialStep step, UpgradeItemPresenter food)
    {
        // When the manager declines the step, nothing has been shown or queued, so there is
        // nothing to undo at closing.
        if (!tutorialManager.Register(step))
        {
            return;
        }

        // With too few coins the step stays registered but unshown. The listener below is added
        // either way, so a later press in the same opening still completes it.
        if (food.IsReady)
        {
            step.ShowStep(FoodStepDelay);
        }

        _opening.Add(h => food.Upgraded += h, h => food.Upgraded -= h, step.CompleteStep);
        // Closing the tab cancels the step and gives up its registration, and the next opening
        // offers it to the manager again.
        _opening.Add(step.CancelStep);
        _opening.Add(() => tutorialManager.UnRegister(step));
    }
}
