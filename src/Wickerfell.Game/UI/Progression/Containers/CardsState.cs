/*
 * Runs the Cards tab: entering it highlights its button and makes cards the popup's first source
 * before the screen is entered, and leaving it takes the highlight away after the screen has been
 * left.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Collection.Cards.Tab;
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Containers;

public sealed class CardsState(ICardsScreenProvider provider, GeneralCardsScreenPresenter presenter, IMyLogger logger)
    : TabScreenState<CardsScreen>(provider, "_cardsScreen", logger)
{
    public override void Enter()
    {
        presenter.HighlightCardBtn();
        presenter.QuickBoostInfoPresenter?.SetMainSource(BoostSource.Cards);
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        presenter.UnHighlightCardBtn();
    }
}
