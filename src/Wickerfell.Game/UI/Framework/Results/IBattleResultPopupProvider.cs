/*
 * Hands out a result popup that BattleResultPopupController disposes after the answer.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Results;

public interface IBattleResultPopupProvider
{
    Task<Disposable<BattleResultPopup>> Load();
}
