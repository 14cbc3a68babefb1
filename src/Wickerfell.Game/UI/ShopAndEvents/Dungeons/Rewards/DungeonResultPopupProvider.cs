/*
 * Ties the result popup's view to its presenter: once the view is loaded, Construct gives it the
 * audio service and the presenter.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;

/// <summary>Loads the popup of one won dungeon battle.</summary>
public sealed class DungeonResultPopupProvider(IAudioService audioService, DungeonResultPopupPresenter presenter)
    : PopupProvider<DungeonResultPopup>(DungeonResultPopup.Key), IDungeonResultPopupProvider
{
    protected override void Construct(DungeonResultPopup view) => view.Construct(audioService, presenter);
}
