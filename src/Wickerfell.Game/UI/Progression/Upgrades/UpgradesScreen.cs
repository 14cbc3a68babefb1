/*
 * Lays out the unit cards above the upgrade panels and reports the tab's life to its
 * IUpgradesScreenPresenter. Construct links the two. After that, OnShown makes the presenter fetch
 * the views through GetUnitUpgrade and GetUpgradeItemView and fill them, while OnHidden and
 * Dispose let it detach. The views are built once, with the screen, and reused from one opening to
 * the next.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.Containers;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>The Upgrades tab: the age's three warriors, food production and base health.</summary>
[Template(Key)]
public sealed class UpgradesScreen : TabScreen
{
    public const string Key = "UpgradesScreen";

    /// <summary>
    /// Sets the order of the cards in the row. A type left out gets no card, and GetUnitUpgrade
    /// returns null for it.
    /// </summary>
    private static readonly UnitType[] Weights = [UnitType.Light, UnitType.Medium, UnitType.Heavy];

    private readonly UnitUpgradeView[] _unitItems = [.. Weights.Select(type => new UnitUpgradeView(new Node($"{type}"), type))];
    private readonly UpgradeItemView _foodProduction = new(new Node("FoodProduction"));
    private readonly UpgradeItemView _baseHealth = new(new Node("BaseHealth"));
    private IUpgradesScreenPresenter? _presenter;

    public UpgradesScreen(Node node) : base(node)
    {
        node.Add(Theme.Column(Theme.Row(_unitItems).Spaced(18).Fill(), _foodProduction, _baseHealth)
            .Spaced(30)
            .Fill(TabContainerScreen.ContentArea));
        // Points the tutorial at the food button; the presenter registers the step on opening.
        FoodStep = new TutorialStep(_foodProduction.Button.Node, Constants.TutorialSteps.FOOD_UPGRADE);
    }

    public TutorialStep FoodStep { get; }

    /// <summary>
    /// Has to run before the screen is shown: the callbacks below do nothing without a presenter,
    /// and the presenter fills nothing without its Screen.
    /// </summary>
    public void Construct(IUpgradesScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    /// <summary>
    /// A new upgrade type needs a panel and a case here, or opening the tab with such an item
    /// throws.
    /// </summary>
    public UpgradeItemView GetUpgradeItemView(UpgradeItemType type) => type switch
    {
        UpgradeItemType.FoodProduction => _foodProduction,
        UpgradeItemType.BaseHealth => _baseHealth,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public UnitUpgradeView? GetUnitUpgrade(UnitType type) => Array.Find(_unitItems, item => item.Type == type);

    public override void Dispose() => _presenter?.OnUpgradesScreenDisposed();

    protected override void OnShown() => _presenter?.OnUpgradesScreenOpened();

    protected override void OnHidden() => _presenter?.OnUpgradesScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnScreenActiveChanged(isActive);
}
