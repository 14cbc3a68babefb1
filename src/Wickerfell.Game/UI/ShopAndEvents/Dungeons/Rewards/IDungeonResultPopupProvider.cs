namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;

public interface IDungeonResultPopupProvider
{
    Task<Disposable<DungeonResultPopup>> Load();
}
