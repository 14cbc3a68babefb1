using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>Hides the main menu on the way into a dungeon.</summary>
public sealed class MainMenuHideOperation(IMainMenuProvider mainMenuProvider) : ILoadingOperation
{
    public string Description => "Hiding menu...";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0);
        mainMenuProvider.HideMainMenu();
        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
