/*
 * Creates race windows by their template key and, through Construct, gives each the saved state,
 * sounds and tutorial it needs before RaceSelectionController waits for its decision.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Framework.Races;

/// <summary>Loads a fresh race window for every question.</summary>
public sealed class RaceSelectionWindowProvider(
    IUserContainer userContainer, IAudioService audioService, ITutorialManager tutorial)
    : PopupProvider<RaceSelectionWindow>(RaceSelectionWindow.Key), IRaceSelectionWindowProvider
{
    protected override void Construct(RaceSelectionWindow view) => view.Construct(userContainer, audioService, tutorial);
}
