/*
 * Runs the Cards tab: fills the grid, sells packs of one and ten for gems, and keeps the buttons
 * in step with the balance. What is set up in OnCardScreenOpened is recorded in _opening and
 * undone in OnCardScreenClosed, while the subscriptions made in Init belong to Lifetime and do not
 * depend on the tab being open. A press goes through TryToBuy to the product buyer, whose
 * ProductBought event leads to the collector, and new cards come back through CardAdded as cells.
 */
using System.Globalization;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Cards.Summoning;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Menu;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Upgrades;

namespace Wickerfell.Game.UI.Collection.Cards.Tab;

/// <summary>The Cards tab: the collection and packs for gems. The card collector draws and reveals what is bought here.</summary>
public sealed class CardsScreenPresenter(
    IUserContainer userContainer,
    IConfigRepository config,
    IGameInitializer gameInitializer,
    IMyLogger logger,
    IFeatureUnlockSystem featureUnlockSystem,
    IUIFactory factory,
    IAudioService audioService,
    ITutorialManager tutorialManager,
    BoostContainer boosts,
    IUINotifier uiNotifier,
    CurrencyBank bank,
    CardContainer container,
    CardCollector collector,
    IProductBuyer productBuyer,
    SaveGameMediator saves)
    : AttentionScreenPresenter<ICardsScreen>(uiNotifier, gameInitializer), ICardsScreenPresenter, ICardsScreen
{
    private readonly CollectionServices _services = new(audioService, config.IconConfigRepository, boosts, userContainer, logger);
    /// <summary>
    /// The cards that have a cell in this opening; AddCard uses it to keep to one cell for each.
    /// </summary>
    private readonly HashSet<Card> _shownCards = [];
    /// <summary>
    /// The undo steps of the current opening, run when the tab closes.
    /// </summary>
    private readonly Subscriptions _opening = new();

    public CardsScreen? Screen { get; set; }
    /// <summary>
    /// Only the pack of ten counts, so being able to afford a single card does not call for
    /// attention.
    /// </summary>
    public override bool NeedAttention => productBuyer.CanBuy(X10Bundle);

    public string Info =>
        $"Cards\n<style=Smaller>{userContainer.State.CardsCollectionState.Cards.Count}/{CardsConfig.GetAllCardsCount()}</style>";

    private ICardsConfigRepository CardsConfig => config.CardsConfigRepository;
    private CurrencyCell Cell => bank.GetCell(CurrencyType.Gems);
    /// <summary>
    /// Created at the first read and then kept, so the price label, the affordability check and the
    /// purchase share one bundle.
    /// </summary>
    private CardsBundle X1Bundle => field ??= CreateBundle(1, CardsConfig.GetX1CardPrice());
    private CardsBundle X10Bundle => field ??= CreateBundle(10, CardsConfig.GetX10CardPrice());

    public void OnCardScreenOpened()
    {
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        // The cell and the step are held in locals so that the closing steps undo exactly the
        // objects that were set up here.
        var (gems, step) = (Cell, screen.CardsStep);
        // The single card has no tutorial step to complete, hence the null.
        InitButton(screen.X1CardBtn, X1Bundle, null);
        InitButton(screen.X10CardBtn, X10Bundle, step);
        _opening.Add(h => gems.OnStateChanged += h, h => gems.OnStateChanged -= h, () => CheckButtonsState(screen));

        screen.Container.SetCapacity(CardsConfig.GetAllCardsCount());
        foreach (var model in container.GetAll().OrderBy(model => model.Id))
        {
            // Opening the tab counts as seeing the cards already owned, so the flag is cleared
            // before the cell is built. Cards added while the tab is open skip this loop and keep
            // theirs.
            model.SetNew(false);
            AddCard(screen, model);
        }

        // Covers cards drawn while the tab is open, such as those from a pack just bought here.
        _opening.Add<CardModel>(h => container.CardAdded += h, h => container.CardAdded -= h, model => AddCard(screen, model));

        var summoning = new CardsSummoningPresenter(screen.SummoningView, userContainer, CardsConfig, audioService);
        summoning.Initialize();
        _opening.Add(summoning.Dispose);
        MarkOpened();

        // Registered before the button check below, because that check may show the step straight
        // away.
        tutorialManager.Register(step);
        _opening.Add(step.CancelStep);
        _opening.Add(() => tutorialManager.UnRegister(step));
        // Sets the buttons for the first time; otherwise they would wait for the next change in
        // gems.
        CheckButtonsState(screen);
    }

    public void OnCardScreenClosed()
    {
        RaiseScreenClosed();
        _opening.Dispose();
        // Without this the next opening would take every card as already shown and leave its cell
        // out, although closing has released the old ones.
        _shownCards.Clear();
    }

    public void OnCardScreenActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    protected override void Init()
    {
        var gems = Cell;
        Lifetime.Add<IProduct>(h => productBuyer.ProductBought += h, h => productBuyer.ProductBought -= h, ProductBought);
        Lifetime.Add<double>(h => gems.OnAmountAdded += h, h => gems.OnAmountAdded -= h, _ => AskForAttention());
        // Starts as reviewed when ten cards cannot be afforded, so there is nothing to announce
        // until gems arrive.
        IsReviewed = !NeedAttention;
        AskForAttention();
    }

    private static CardsBundle CreateBundle(int quantity, int price) =>
        new(quantity, [new CurrencyData(CurrencyType.Gems, price, ItemSource.Cards)], ItemSource.CardsScreen);

    private void InitButton(TransactionButton button, CardsBundle bundle, TutorialStep? step)
    {
        // CreateBundle gives a bundle a single price, so index 0 is the whole cost. The format
        // drops decimals and separators in any culture: 1500 shows as "1500".
        button.SetPrice(bundle.Price[0].Amount.ToString("0", CultureInfo.InvariantCulture));
        _opening.Add(h => button.ButtonClicked += h, h => button.ButtonClicked -= h, () => TryToBuy(bundle, step));
        _opening.Add(h => button.InactiveClicked += h, h => button.InactiveClicked -= h, GlobalEvents.RaiseOnInsufficientFunds);
        _opening.Add(button.Cleanup);
    }

    /// <summary>
    /// Runs at opening, on a change in gems and after a purchase. The single card needs both the
    /// unlocked feature and enough gems, while the pack of ten needs only the gems and also brings
    /// up the tutorial step.
    /// </summary>
    private void CheckButtonsState(CardsScreen screen)
    {
        var canBuyTen = productBuyer.CanBuy(X10Bundle);
        screen.X1CardBtn.SetInteractable(
            featureUnlockSystem.IsFeatureUnlocked(Feature.GemsShopping) && productBuyer.CanBuy(X1Bundle));
        screen.X10CardBtn.SetInteractable(canBuyTen);
        if (canBuyTen)
        {
            screen.CardsStep.ShowStep();
        }
    }

    // The gems, the cards, the tutorial's step and the single card that the step unlocks reach the file in one write.
    private void TryToBuy(CardsBundle bundle, TutorialStep? step)
    {
        // Carries the outcome out of the lambda, so that the log and the refresh happen after the
        // save block and only for a purchase that went through.
        var isBought = false;
        saves.InOneSave(() =>
        {
            // The single equals sign is meant: it stores the result and tests it at once.
            if (isBought = productBuyer.Buy(bundle))
            {
                step?.CompleteStep();
            }
        });
        if (!isBought)
        {
            return;
        }

        logger.Log($"Card X{bundle.Quantity} successfully bought", DebugStatus.Success);

        // The first pack of ten unlocks the single card only now, after the gems have changed.
        if (Screen is { } screen)
        {
            CheckButtonsState(screen);
        }

        // A purchase can raise the number of cards owned, which is part of Info.
        RaiseInfoChanged();
    }

    /// <summary>
    /// Handles the buyer's event, so cards are drawn here and not in TryToBuy. A bundle of ten asks
    /// the collector for 10 cards; another kind of product is only logged.
    /// </summary>
    public void ProductBought(IProduct product)
    {
        if (product is CardsBundle bundle)
        {
            collector.Collect(bundle.Quantity);
        }
        else
        {
            logger.Log($"Wrong type {product.Title}", DebugStatus.Warning);
        }
    }

    /// <summary>Copies arrive as clones over the same record and add no cell.</summary>
    private void AddCard(CardsScreen screen, CardModel model)
    {
        // Add returns false for a card that is already in the set, so a second copy stops here.
        if (_shownCards.Add(model.Card))
        {
            var cell = new CardItemPresenter(model, factory.GetCard(screen.Container.Transform), _services);
            cell.Initialize();
            // Closing the tab both detaches the cell's presenter and gives back its view.
            _opening.Add(cell.Dispose);
            _opening.Add(cell.View.Release);
        }
    }
}
