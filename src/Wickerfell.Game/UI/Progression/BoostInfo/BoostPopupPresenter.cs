/*
 * Passes the popup's request for a source's boosts on to the boost container, which hides the
 * container from the view.
 */
using Wickerfell.Game.BattleExtensions.Boosts;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

public interface IBoostPopupPresenter
{
    IReadOnlyList<BoostModel> GetBoosts(BoostSource source);
}

public sealed class BoostPopupPresenter(BoostContainer boosts) : IBoostPopupPresenter
{
    public IReadOnlyList<BoostModel> GetBoosts(BoostSource source) => boosts.GetBoostModels(source);
}
