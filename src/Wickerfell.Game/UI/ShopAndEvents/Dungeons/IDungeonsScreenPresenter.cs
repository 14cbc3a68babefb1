namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

/// <summary>What the dungeons view knows of its presenter.</summary>
public interface IDungeonsScreenPresenter
{
    DungeonsScreen? Screen { set; }

    void OnScreenOpened();

    void OnScreenClosed();

    void OnScreeDispose();

    void OnScreeActiveChanged(bool isActive);
}
