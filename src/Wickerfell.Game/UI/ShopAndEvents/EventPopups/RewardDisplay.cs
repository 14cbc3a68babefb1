/*
 * Shows a reward's icon and compact amount in an AmountView; a null reward passes null for both.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.EventPopups;

public static class RewardDisplay
{
    public static void Display(this AmountView view, RewardItemModel? reward)
    {
        view.SetIcon(reward?.Icon);
        view.SetAmount(reward?.Amount.ToCompactFormat());
    }
}
