/*
 * Copies claims, purchase and progress from an old pass into an event that must already contain
 * its battle-pass part.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Legacy;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.State.Migrations;

/// <summary>Carries the legacy battle pass into a freshly built battle-pass event.</summary>
public sealed class MigrationToNewBattlePass(IMyLogger logger) : LegacyPassMigration(logger)
{
    public void Migrate(GameEventSavegame gameEvent, OldBattlePassSaveGame oldSave, BattlePassBundle? bundle)
    {
        // Throws before anything is changed, so an event of another kind stays as it was.
        var pass = gameEvent.BattlePassSavegame ?? throw new ArgumentException("Not a battle pass.", nameof(gameEvent));
        Logger.Log("Starting Battle Pass migration...");
        // ConvertAll builds a new list around the same RewardItem objects, so claims set through
        // it land in the event.
        MigratePoints(pass.FreePoints.ConvertAll(point => point.RewardItem), oldSave.ListTakenFreeItems, "Free");
        MigratePoints(pass.PaidPoints.ConvertAll(point => point.RewardItem), oldSave.ListTakenPaidItems, "Paid");
        // Without a bundle there is no id to record, so the purchase is left out while the rest is
        // still carried.
        if (oldSave.IsPurchased && bundle is not null)
        {
            gameEvent.PurchaseData.AddPurchase(bundle.Id);
        }

        (pass.IsFeatureClaimed, pass.Exp, pass.Level) = (oldSave.IsFeatureClaimed, oldSave.Exp, oldSave.Level);
        Logger.Log("BattlePass migration completed.");
    }
}
