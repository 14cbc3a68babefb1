using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>Tells the player that the device's clock is wrong, and whatever else they must know at once.</summary>
public sealed class NotificationPopupService(IAudioService audioService)
{
    private const string TEXT_WRONG_TIME =
        "Please make sure that your device is set the correct time. Some functions are temporarily unavailable.";

    private readonly NotificationPopupPresenter _presenter = new(audioService);
    private Task<Disposable<NotificationPoppup>>? _popup;

    public void ShowAlertWrongTime()
    {
        if (_popup is null)
        {
            Show().Forget();
        }
    }

    public Task<Disposable<NotificationPoppup>> LoadScreen() => _popup ??= _presenter.Load();

    /// <summary>Shows a message in a popup of its own, over those of its layer that are up; ends when the player closes it.</summary>
    public async Task Tell(string header, string about, int layer = Layer.Popup)
    {
        using var popup = await new NotificationPopupPresenter(audioService).Load();
        popup.Value.SetHeader(header);
        popup.Value.SetAbout(about);
        popup.Value.SetIcon("icons/info");
        popup.Value.SetLayer(layer);
        await popup.Value.AwaitForExit();
    }

    private async Task Show()
    {
        try
        {
            using var popup = await LoadScreen();
            popup.Value.SetHeader("Wrong time");
            popup.Value.SetAbout(TEXT_WRONG_TIME);
            await popup.Value.AwaitForExit();
        }
        finally
        {
            _popup = null;
        }
    }
}
