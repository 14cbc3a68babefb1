/*
 * Loads a dungeon's popup and hands it over in a disposable wrapper.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

public interface IDungeonPopupProvider
{
    Task<Disposable<DungeonPopup>> Load();
}
