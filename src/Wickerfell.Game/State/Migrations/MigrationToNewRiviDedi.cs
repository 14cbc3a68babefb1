/*
 * Transfers claimed rewards, the purchase and the feature claim from an old pass into an event
 * that already has its RiviDedi part.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Legacy;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.State.Migrations;

/// <summary>Carries the legacy RiviDedi pass into a freshly built RiviDedi event.</summary>
public sealed class MigrationToNewRiviDedi(IMyLogger logger) : LegacyPassMigration(logger)
{
    public void Migrate(GameEventSavegame gameEvent, RiviDediSaveGame oldSave, RiviDediBundle? riviDediBundle)
    {
        // The check comes first, so a mismatched event fails with no reward marked.
        var pass = gameEvent.RiviDediSavegame ?? throw new ArgumentException("Not a RiviDedi pass.", nameof(gameEvent));
        Logger.Log("Starting RiviDedi migration...");
        // The old indexes are matched by position, so FreePoints must be in the order that the old
        // save counted in.
        MigratePoints(pass.FreePoints.ConvertAll(point => point.RewardItem), oldSave.ClaimedFreeRewards, "Free");
        MigratePoints(pass.PaidPoints.ConvertAll(point => point.RewardItem), oldSave.ClaimedPaidRewards, "Paid");
        if (oldSave.IsPurchased && riviDediBundle is not null)
        {
            gameEvent.PurchaseData.AddPurchase(riviDediBundle.Id);
        }

        // The old save holds no level, so pass.Level keeps the value it came with.
        pass.IsFeatureClaimed = oldSave.IsFeatureClaimed;
        Logger.Log("RiviDedi migration completed.");
    }
}
