/*
 * Gives every loaded popup the same presenter, and exposes the base class's Unload as Dispose so
 * that the reminder can release the popup through the interface.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.SkipBattles;

/// <summary>Holds the battle-skip popup for the length of one showing.</summary>
public sealed class SkipBattlePopupProvider(SkipBattlePopupPresenter presenter, IAudioService audioService)
    : ScreenProvider<SkipBattlePopup>(SkipBattlePopup.Key), ISkipBattlePopupProvider
{
    public void Dispose() => Unload();

    protected override void Prepare(SkipBattlePopup screen) => screen.Construct(presenter, audioService);
}
