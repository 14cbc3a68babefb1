/*
 * Lays out the Cards tab and passes its lifecycle on to a presenter, which fills the grid, the
 * summoning strip and the buttons. Construct must come before the tab is shown, since the
 * forwarding calls do nothing while the presenter is null.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.Collection.Cards.Summoning;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Containers;

namespace Wickerfell.Game.UI.Collection.Cards.Tab;

/// <summary>The Cards tab: the grid of owned cards over the summoning level and the two packs.</summary>
[Template(Key)]
public sealed class CardsScreen : PackScreen
{
    public const string Key = "CardsScreen";

    private ICardsScreenPresenter? _presenter;

    public CardsScreen(Node node) : base(node, "icons/gem")
    {
        node.Add(
            Theme.Column(Container.Fill(), Counter(SummoningView.Tall(136).FillWidth())).Fill(TabContainerScreen.ContentArea));
        // Built here because a property initializer cannot read the inherited X10Button.
        CardsStep = new TutorialStep(X10Button.Node, Constants.TutorialSteps.CARDS_PURCHASE);
    }

    public CardsContainer Container { get; } = new(new Node("Cards"));
    public SummoningView SummoningView { get; } = new(new Node("Summoning"));
    public TransactionButton X1CardBtn => X1Button;
    public TransactionButton X10CardBtn => X10Button;
    public TutorialStep CardsStep { get; }

    /// <summary>
    /// Links both ways: the screen keeps the presenter and the presenter gets the screen.
    /// </summary>
    public void Construct(ICardsScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    /// <summary>
    /// Drops the presenter's reference, so that a later opening does not work on a disposed screen.
    /// </summary>
    public override void Dispose() => _presenter?.Screen = null;

    protected override void OnShown() => _presenter?.OnCardScreenOpened();

    protected override void OnHidden() => _presenter?.OnCardScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnCardScreenActiveChanged(isActive);
}
