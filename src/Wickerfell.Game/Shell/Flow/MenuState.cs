using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>Runs the given operations behind a loading screen and ends them by showing the main menu.</summary>
public sealed class MenuState(IMainMenuProvider mainMenuProvider, ILoadingScreenProvider loadingProvider, SceneLoader sceneLoader)
    : IPayloadedState<SimpleLoadingData>
{
    public void Enter(SimpleLoadingData data)
    {
        data.Operations.Enqueue(new MainMenuLoadingOperation(mainMenuProvider, sceneLoader));
        Load(data).Forget();
    }

    private async Task Load(SimpleLoadingData data)
    {
        try
        {
            await loadingProvider.LoadAndDestroy(data.Operations, data.Type);
        }
        finally
        {
            // Once the first menu is up, the start is over.
            ArtAhead.End();
            QuietStart.End();
        }
    }
}
