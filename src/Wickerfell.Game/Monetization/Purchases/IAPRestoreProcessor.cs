/*
 * Runs a store restore and calls the caller's action only when the store reports success.
 * LiveOpsIAPService passes its OnRestoreComplete as that action, so listeners hear of a restore
 * only after this answer.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>Asks the store to restore the player's earlier purchases. Each entry does nothing on the other's store.</summary>
public sealed class IAPRestoreProcessor(IAPProvider iapProvider, IMyLogger logger)
{
    public void RestorePurchasesAndroid(Action completed) => Restore(StoreFamily.Android, "Restore transactions failed: ", () =>
    {
        logger.Log("Restore transactions completed successfully.");
        completed();
    });

    public void RestorePurchasesIOS(Action completed) => Restore(StoreFamily.Apple, "Restore failed: ", () =>
    {
        completed();
        logger.Log("Restore success.", DebugStatus.Success);
    });

    /// <summary>
    /// The family is compared before the initialization check, so calling the entry for the other
    /// store leaves no error in the log.
    /// </summary>
    private void Restore(StoreFamily family, string failurePrefix, Action succeeded)
    {
        if (iapProvider.Store.Family != family)
        {
            return;
        }

        if (!iapProvider.IsInitialized)
        {
            logger.LogError("IAP provider is not initialized.");
            return;
        }

        iapProvider.Store.RestoreTransactions((isRestored, error) =>
        {
            if (isRestored)
            {
                succeeded();
            }
            else
            {
                // A missing or empty error still gives a readable line, for example "Restore
                // failed: Unknown error".
                logger.LogWarning(failurePrefix + (string.IsNullOrEmpty(error) ? "Unknown error" : error));
            }
        });
    }
}
