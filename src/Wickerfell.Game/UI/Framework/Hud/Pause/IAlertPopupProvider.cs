namespace Wickerfell.Game.UI.Framework.Hud.Pause;

public interface IAlertPopupProvider
{
    Task<Disposable<AlertPopup>> Load();
}
