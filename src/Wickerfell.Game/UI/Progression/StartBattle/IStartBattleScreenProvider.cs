using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.StartBattle;

public interface IStartBattleScreenProvider
{
    Task<Disposable<StartBattleScreen>> Load();

    void Dispose();

    /// <summary>The loaded view, or null when there is none.</summary>
    StartBattleScreen? GetScreen();
}
