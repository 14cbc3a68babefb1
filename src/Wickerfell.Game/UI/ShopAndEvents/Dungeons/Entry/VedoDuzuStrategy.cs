/*
 * Enters DungeonLoopState with a list of loading operations that clear the normal battle, hide the
 * menu, unload the battle scene and then load the dungeon's ambience and mode.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Composition;
using Wickerfell.Game.Shell.Flow;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

/// <summary>Swaps the normal battle's scene for the dungeon's, behind the loading screen.</summary>
public sealed class VedoDuzuStrategy(
    IGameStateMachine state, IDungeonModel model, LoadingOperationFactory operations, IMainMenuProvider mainMenuProvider)
    : IDungeonStrategy
{
    /// <summary>
    /// Throws before any state change if the battle scene or its SceneContext root is missing.
    /// </summary>
    public void Execute()
    {
        var battleScene = GameHost.Current.Scenes.Find(Constants.Scenes.BATTLE_MODE)?.GetRoot<SceneContext>()
            ?? throw new InvalidOperationException("A dungeon is entered from the normal battle's scene.");
        // BattleMode is resolved while this list is being built, when its scene is still loaded.
        // Clearing is listed ahead of the unload for the same reason: it works on an object from
        // that scene.
        state.Enter<DungeonLoopState, SimpleLoadingData>(new(LoadingScreenType.Simple, new(
        [
            operations.CreateClearModeOperation(battleScene.Container.Resolve<BattleMode>()),
            operations.CreateEnvironmentClearingOperation(),
            operations.CreateAgeWarriorIconsLoadingOperation(model.TimelineId, ageId: 0),
            new MainMenuHideOperation(mainMenuProvider),
            operations.CreateUnloadGameModeOperation(Constants.Scenes.BATTLE_MODE),
            operations.CreateAmbienceLoadingOperation([model.AmbienceKey]),
            operations.CreateVedoDuzuModeLoadingOperation(model),
        ])));
    }
}
