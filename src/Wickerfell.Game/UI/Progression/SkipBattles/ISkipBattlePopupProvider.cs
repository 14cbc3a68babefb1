/*
 * Loads the battle-skip popup and lets its user release it.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.SkipBattles;

public interface ISkipBattlePopupProvider
{
    Task<Disposable<SkipBattlePopup>> Load();

    void Dispose();
}
