/*
 * Marks rewards as claimed from the positions that an old save listed, and logs the outcome for
 * each track.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.State.Migrations;

/// <summary>What carrying either legacy pass into its live event takes: the claimed rewards and the purchase.</summary>
public abstract class LegacyPassMigration(IMyLogger logger)
{
    protected IMyLogger Logger => logger;

    protected void MigratePoints(IReadOnlyList<RewardItem> rewards, IReadOnlyList<int> claimedIndexes, string label)
    {
        if (claimedIndexes.Count == 0)
        {
            logger.Log($"{label} migration skipped: no claimed rewards in old save.", DebugStatus.Warning);
            return;
        }

        var claimed = 0;
        foreach (var index in claimedIndexes)
        {
            // A position below zero or past the end yields null and is only logged, so one bad
            // entry does not stop the rest.
            if (rewards.ElementAtOrDefault(index) is { } reward)
            {
                reward.SetClaimed(true);
                claimed++;
            }
            else
            {
                logger.Log($"{label} migration warning: index {index} is out of range!", DebugStatus.Warning);
            }
        }

        // The count is of entries, not distinct rewards: indexes 0, 0 and 7 on 5 rewards log one
        // warning and then 2 / 5.
        logger.Log($"{label} migration done. Claimed: {claimed} / {rewards.Count}", DebugStatus.Info);
    }
}
