using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>
/// Tells the player what went wrong behind a loading screen: over it, at once, when a step fails and the game cannot go on;
/// and once the loading is over, when the start had to set the save aside. A failed step ends the game once the player has
/// read why.
/// </summary>
public sealed class LoadingNotices : IDisposable
{
    private readonly ILoadingScreenProvider _loading;
    private readonly NotificationPopupService _popups;

    public LoadingNotices(ILoadingScreenProvider loading, NotificationPopupService popups)
    {
        (_loading, _popups) = (loading, popups);
        _loading.LoadingFailed += OnLoadingFailed;
    }

    /// <summary>Whether a step has failed, so that the game cannot go on.</summary>
    public bool HasFailed { get; private set; }

    public void Dispose() => _loading.LoadingFailed -= OnLoadingFailed;

    public void AnnounceSetAside(string keptAs)
    {
        _loading.LoadingCompleted += OnLoaded;

        void OnLoaded()
        {
            _loading.LoadingCompleted -= OnLoaded;
            _popups.Tell(
                "Save damaged",
                "Your save could not be read, so a new game has begun. The old save is kept in the game_saves folder as " +
                $"{Path.GetFileName(keptAs)}.").Forget();
        }
    }

    private void OnLoadingFailed(string step)
    {
        HasFailed = true;
        EndGame(step).Forget();
    }

    // Past the notice there is only a loading screen that does not move, so its button closes the game.
    private async Task EndGame(string step)
    {
        await _popups.Tell(
            "Loading failed",
            $"The game could not get past \"{step.TrimEnd('.')}\" and cannot go on. OK closes it; please start it again.",
            Layer.Alert);
        GameHost.Current.RequestQuit();
    }
}
