/*
 * Loads the settings popup in a Disposable that its caller must dispose.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.Settings;

public interface ISettingsPopupProvider
{
    Task<Disposable<SettingsPopup>> Load();
}
