namespace Wickerfell.Game.UI.Progression.StartBattle;

/// <summary>What the start-battle view knows of its presenter.</summary>
public interface IStartBattleScreenPresenter
{
    StartBattleScreen? Screen { set; }

    void OnScreenOpened();

    void OnScreenClosed();

    void OnScreenDispose();

    void OnActiveChanged(bool isActive);
}
