using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>Tells the player that the device's clock is wrong.</summary>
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
