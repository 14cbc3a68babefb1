namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

public interface IDungeonsScreenProvider
{
    Task<Disposable<DungeonsScreen>> Load();

    void Dispose();
}
