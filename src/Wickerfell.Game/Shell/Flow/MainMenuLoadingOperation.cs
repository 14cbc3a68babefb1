/*
 * Loads the main menu and shows it as a step of a loading queue. The start-up scene is looked up
 * by name, so later runs find nothing and skip the unloading.
 */
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>Shows the main menu. The first time, it also takes the start-up scene away.</summary>
public sealed class MainMenuLoadingOperation(IMainMenuProvider provider, SceneLoader sceneLoader) : ILoadingOperation
{
    public string Description => "Loading menu...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0);
        if (sceneLoader.GetSceneByName(Constants.Scenes.STARTUP) is not null)
        {
            // Not awaited, so the menu need not wait for the unloading.
            sceneLoader.UnloadSceneAsync(Constants.Scenes.STARTUP).Forget();
        }

        await provider.Load();
        provider.ShowMainMenu();
        onProgress?.Invoke(1);
    }
}
