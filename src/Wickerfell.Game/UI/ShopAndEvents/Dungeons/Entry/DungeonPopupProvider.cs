using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

/// <summary>Holds a dungeon's popup from the tap on its entry until the player closes it.</summary>
public sealed class DungeonPopupProvider(IAudioService audioService, DungeonPopupPresenter presenter)
    : ScreenProvider<DungeonPopup>(DungeonPopup.Key), IDungeonPopupProvider
{
    protected override void Prepare(DungeonPopup screen) => screen.Construct(audioService, presenter);
}
