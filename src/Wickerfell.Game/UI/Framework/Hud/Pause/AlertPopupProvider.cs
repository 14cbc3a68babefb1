/*
 * Loads the "AlertPopup" asset anew on each call and gives it the audio service before the caller
 * sees it; the caller owns the returned handle and disposes it.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.Shell.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud.Pause;

/// <summary>Loads a fresh yes-or-no popup for every question.</summary>
public sealed class AlertPopupProvider(IAudioService audioService) : LocalAssetLoader, IAlertPopupProvider
{
    public async Task<Disposable<AlertPopup>> Load()
    {
        var popup = await LoadDisposable<AlertPopup>("AlertPopup");
        popup.Value.Construct(audioService);
        return popup;
    }
}
