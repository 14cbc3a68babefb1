/*
 * Loads the result popup and hands it over in a disposable wrapper.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;

public interface IDungeonResultPopupProvider
{
    Task<Disposable<DungeonResultPopup>> Load();
}
