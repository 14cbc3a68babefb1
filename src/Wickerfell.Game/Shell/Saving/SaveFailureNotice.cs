/*
 * Answers the saver's SavingFailed event with a popup, from Initialize until Dispose. Show pauses
 * a running battle, waits for the popup to end and then lets the battle go on.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.UI.Framework.Notifications;

namespace Wickerfell.Game.Shell.Saving;

/// <summary>
/// Tells the player in the window when saves stop reaching the disk: once, until saving works again. A battle waits while
/// the notice covers it.
/// </summary>
public sealed class SaveFailureNotice(GameSaver saver, IGameManager gameManager, NotificationPopupService popups)
    : IInitializable, IDisposable
{
    private const string Header = "Not saved";

    private const string About =
        "Your progress cannot be saved: the game cannot write to its save folder. It keeps trying; make room on the disk " +
        "or mend the folder before you quit.";

    /// <summary>
    /// Set before the first await in Show, so a failure reported while the popup is open does not
    /// open a second one.
    /// </summary>
    private bool _isShowing;

    public void Initialize() => saver.SavingFailed += OnSavingFailed;

    public void Dispose() => saver.SavingFailed -= OnSavingFailed;

    private void OnSavingFailed()
    {
        if (!_isShowing)
        {
            Show().Forget();
        }
    }

    private async Task Show()
    {
        _isShowing = true;
        // False when the battle is already paused, so that closing the notice does not lift
        // somebody else's pause.
        var pauses = gameManager is { State: BattleState.Play, IsPaused: false };
        if (pauses)
        {
            gameManager.SetPaused(true);
        }

        try
        {
            await popups.Tell(Header, About);
        }
        finally
        {
            _isShowing = false;
            // The state is read again because the battle may have ended while the popup was open.
            if (pauses && gameManager.State == BattleState.Play)
            {
                gameManager.SetPaused(false);
            }
        }
    }
}
