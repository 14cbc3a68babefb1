/*
 * Drives the Skills tab through repeated openings. Each opening sets up the buttons, feed counter,
 * cells and slots, and registers their cleanup in _opening, which runs on close. A purchase goes
 * from a button through Buy to the product buyer and the skill service, and its models return
 * through SkillsAdded to OnSkillsAdded, which reveals them. Cells survive a close and are released
 * when their skill is gone or the screen is disposed. Init subscribes to the lasting sources, so
 * attention can be requested while the tab is closed.
 */
using System.Globalization;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Reveals;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Upgrades;

namespace Wickerfell.Game.UI.Collection.Skills.Tab;

/// <summary>The Skills tab: the collection, the slots, and packs for pet feed with their reveal.</summary>
public sealed class SkillsScreenPresenter(
    ISkillService skillService,
    IConfigRepository config,
    IGameInitializer gameInitializer,
    CurrencyBank bank,
    IAudioService audioService,
    IHapticService hapticService,
    IUIFactory factory,
    BoostContainer boosts,
    IUserContainer userContainer,
    IUINotifier uiNotifier,
    IMyLogger logger,
    IFeatureUnlockSystem featureUnlockSystem,
    IParticleAttractorRegistry attractorRegistry)
    : AttentionScreenPresenter<ISkillsScreen>(uiNotifier, gameInitializer), ISkillsScreenPresenter, ISkillsScreen
{
    private readonly CollectionServices _services = new(audioService, config.IconConfigRepository, boosts, userContainer, logger);
    private readonly SkillAppearanceScreenProvider _appearanceProvider = new(audioService, hapticService, userContainer);
    private readonly ProductBuyer _productBuyer = new(bank, logger);
    private readonly Subscriptions _opening = new();
    private readonly SingleFlow _purchase = new();

    /// <summary>
    /// Keyed by saved record, so a lookup also tells whether a drawn skill is already on the grid.
    /// </summary>
    private readonly Dictionary<ActiveSkill, SkillItemViewPresenter> _cells = [];

    /// <summary>
    /// Starts completed, so Buy has a task to return before any pack was revealed.
    /// </summary>
    private Task _reveal = Task.CompletedTask;
    private bool _needAttentionOnUnlock;

    public SkillsScreen? Screen { get; set; }
    public string Info => skillService.SkillProgressInfo;
    /// <summary>
    /// Only the pack of ten counts here; feed for a single skill does not ask for attention.
    /// </summary>
    public override bool NeedAttention => _productBuyer.CanBuy(X10Bundle) || _needAttentionOnUnlock;

    private CurrencyCell Cell => bank.GetCell(CurrencyType.SkillsPetFeed);
    /// <summary>
    /// Built at the first read and then kept, so the price is read from the service once.
    /// </summary>
    private SkillBundle X1Bundle => field ??= CreateBundle(1, skillService.GetX1SkillPrice);
    private SkillBundle X10Bundle => field ??= CreateBundle(10, skillService.GetX10SkillPrice);

    public void OnSkillScreenOpened()
    {
        // Matches a screen that is set and not destroyed. The second test matters because disposal
        // leaves Screen set.
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        InitButton(screen.X1SkillBtn, X1Bundle);
        InitButton(screen.X10SkillBtn, X10Bundle);
        CheckButtonsState();

        var counter = new CurrencyCellPresenter(
            Cell, screen.SkillsPetFeedView, _services.Icons, attractorRegistry, audioService, hapticService);
        counter.Initialize();
        _opening.Add(counter.Dispose);

        screen.Container.SetCapacity(config.SkillConfigRepository.GetAllSkillsCount());
        // Cells outlive a close, so a skill removed meanwhile may still have one; it goes before
        // the current skills are shown.
        ReleaseCells(_cells.Keys.Except(skillService.Skills.Values.Select(model => model.Skill)));
        foreach (var model in skillService.Skills.Values)
        {
            ShowCell(screen, model);
        }

        var slots = new SkillSlotListViewPresenter(skillService.SkillSlotContainer, screen.SkillSlotListView, _services);
        slots.Initialize();
        _opening.Add(slots.Dispose);

        // Cleared before MarkOpened, so the unlock no longer counts towards NeedAttention from
        // that point.
        _needAttentionOnUnlock = false;
        MarkOpened();
    }

    public void OnSkillScreenClosed()
    {
        RaiseScreenClosed();
        _opening.Dispose();
    }

    public void OnSkillScreenDisposed()
    {
        // Runs before ReleaseCells, so the cell presenters are disposed while they still hold
        // their views.
        _opening.Dispose();
        ReleaseCells(_cells.Keys);
        logger.Log("SKILL SCREEN DISPOSED", DebugStatus.Info);
    }

    public void OnActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    protected override void Init()
    {
        // Fetched once, so that the handlers below are added to and removed from the same cell.
        var feed = Cell;
        _productBuyer.ProductBought += skillService.SkillBundleBought;
        Lifetime.Add<IReadOnlyList<SkillModel>>(h => skillService.SkillsAdded += h, h => skillService.SkillsAdded -= h,
            models => _reveal = OnSkillsAdded(models));
        Lifetime.Add(h => feed.OnStateChanged += h, h => feed.OnStateChanged -= h, CheckButtonsState);
        Lifetime.Add<double>(h => feed.OnAmountAdded += h, h => feed.OnAmountAdded -= h, _ => AskForAttention());
        Lifetime.Add<Feature>(h => featureUnlockSystem.FeatureUnlocked += h, h => featureUnlockSystem.FeatureUnlocked -= h,
            OnFeatureUnlocked);
        IsReviewed = !NeedAttention;
        AskForAttention();
    }

    /// <summary>
    /// Puts the whole price in one entry, which InitButton relies on when it reads Price[0].
    /// </summary>
    private static SkillBundle CreateBundle(int quantity, float price) =>
        new(quantity, [new CurrencyData(CurrencyType.SkillsPetFeed, price, ItemSource.Skills)]);

    private void OnFeatureUnlocked(Feature feature)
    {
        if (feature == Feature.Skills)
        {
            _needAttentionOnUnlock = true;
            AskForAttention();
        }
    }

    private void InitButton(TransactionButton button, SkillBundle bundle)
    {
        // Shows a whole number without separators: 1250 becomes "1250" in every culture.
        button.SetPrice(bundle.Price[0].Amount.ToString("0", CultureInfo.InvariantCulture));
        _opening.Add(h => button.ButtonClicked += h, h => button.ButtonClicked -= h, () => _purchase.Run(() => Buy(bundle)));
        _opening.Add(button.Cleanup);
    }

    private void CheckButtonsState()
    {
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        foreach (var (button, bundle) in new[] { (screen.X1SkillBtn, X1Bundle), (screen.X10SkillBtn, X10Bundle) })
        {
            // With 7 usable copies left, the single pack stays active and the pack of ten does
            // not. Affordability is separate and only sets whether the button can be pressed.
            button.SetActive(skillService.Generator.TotalRemainingSkills >= bundle.Quantity);
            button.SetInteractable(_productBuyer.CanBuy(bundle));
        }
    }

    /// <summary>Lasts until the reveal is over, which has room for one pack only.</summary>
    private Task Buy(SkillBundle bundle)
    {
        if (_productBuyer.Buy(bundle))
        {
            logger.Log($"Skill X{bundle.Quantity} successfully bought", DebugStatus.Success);
        }

        // Read after the purchase, so a reveal that began during it is the one awaited. After a
        // failed purchase this is the earlier task.
        return _reveal;
    }

    private async Task OnSkillsAdded(IReadOnlyList<SkillModel> models)
    {
        // Without a live screen there is no reveal, but the skills are in the service's collection
        // and get their cells at the next opening.
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        CheckButtonsState();
        var reveal = await _appearanceProvider.Load();
        foreach (var model in models)
        {
            // ShowCell stores the record at once, so a later model in the same pack with that
            // record is not marked new.
            model.SetNew(!_cells.ContainsKey(model.Skill));
            if (model.IsNew)
            {
                ShowCell(screen, model);
                logger.Log($"SKILL ADDED {model.Skill}");
            }
        }

        await reveal.Value.ShowAnimationAndAwaitForExit(models);
        _appearanceProvider.Dispose();
        // New cells were created in draw order, so the grid is put back in order of skill id once
        // the reveal is over. Index counts from 0, as sibling positions do.
        foreach (var (index, cell) in _cells.Values.OrderBy(cell => cell.Model.Skill.Id).Index())
        {
            cell.View.Node.SiblingIndex = index;
        }

        RaiseInfoChanged();
    }

    private void ShowCell(SkillsScreen screen, SkillModel model)
    {
        if (!_cells.TryGetValue(model.Skill, out var cell))
        {
            var view = factory.GetSkillItemView(screen.Container.Transform);
            cell = _cells[model.Skill] = new SkillItemViewPresenter(model, view, _services);
        }

        // Runs at each opening, also for a kept cell, because closing disposes the presenter
        // through the line below but leaves its view in place.
        cell.Initialize(skillService.SkillSlotContainer);
        _opening.Add(cell.Dispose);
    }

    private void ReleaseCells(IEnumerable<ActiveSkill> skills)
    {
        // Copied first, because the callers pass live sequences over _cells.Keys while the loop
        // removes from _cells.
        foreach (var skill in skills.ToList())
        {
            _cells[skill].View.Release();
            _cells.Remove(skill);
        }
    }
}
