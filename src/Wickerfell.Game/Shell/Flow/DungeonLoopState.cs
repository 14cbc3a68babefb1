using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>A dungeon run is under way. Entering runs the operations that swap the battle mode for the dungeon.</summary>
public sealed class DungeonLoopState(ILoadingScreenProvider loadingProvider) : IPayloadedState<SimpleLoadingData>
{
    public void Enter(SimpleLoadingData data) => loadingProvider.LoadAndDestroy(data.Operations, data.Type).Forget();
}
