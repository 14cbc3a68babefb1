using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>
/// Paid rewards that are being handed over one at a time. They wait in the save, so none is lost if the game ends.
/// </summary>
public sealed class OwedRewards(
    IUserContainer userContainer, RewardItemResolver resolver, RewardProcessingService rewardProcessing, SaveGameMediator saves)
{
    private List<RewardItem> Queue => userContainer.State.PurchaseDataState.OwedRewards;

    public void Add(IEnumerable<RewardItemModel> rewards) =>
        Queue.AddRange(rewards.Select(reward => new RewardItem { Id = reward.Id, Amount = reward.Save.Amount }));

    /// <summary>False when nothing was owed.</summary>
    public bool GrantNext()
    {
        if (Queue is not [var next, ..])
        {
            return false;
        }

        saves.InOneSave(() =>
        {
            Queue.RemoveAt(0);
            var reward = resolver.ResolveReward(next);
            rewardProcessing.Process(reward.Type, reward.Amount, ItemSource.ClassicOffer);
        });
        return true;
    }

    public void GrantAll()
    {
        while (Queue.Count > 0)
        {
            GrantNext();
        }
    }
}
