/*
 * Pictures the loading screen at the start of a game, the question asked on a pause, and the
 * loading that follows a yes.
 */
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>The loading screens and the question that a pause asks.</summary>
public sealed class ShellTour : ITour
{
    public void Walk(Album album)
    {
        // Without WaitsForMenu = false the start would wait for the menu, and the first loading
        // screen would be gone.
        using var game = TestGame.Start(Saves.SecondTimeline, new() { WaitsForMenu = false });
        album.Add(game.RunUntil(() => game.Texts().Contains("Shop loading...")), LoadingScreen.AssetId);
        album.Add(game.WaitForLoading().ClosePopups().StartBattle().Run(3).Tap("Pause").Run(0.5), "AlertPopup");
        album.Add(game.Tap("AlertPopup/OK").RunUntil(() => game.IsLoading).Run(0.5), "LoadingScreenDark");
    }
}
