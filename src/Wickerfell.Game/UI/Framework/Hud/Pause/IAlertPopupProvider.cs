/*
 * Gives pause code a popup inside a disposable handle that the caller owns.
 */
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.Shell.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud.Pause;

public interface IAlertPopupProvider
{
    Task<Disposable<AlertPopup>> Load();
}
