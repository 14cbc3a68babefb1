/*
 * Supplies notification popups by their template key and wires the OK button of each through
 * Construct before it is used.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>Loads the one-button notification popup.</summary>
public sealed class NotificationPopupPresenter(IAudioService audioService)
    : PopupProvider<NotificationPoppup>(NotificationPoppup.Key)
{
    protected override void Construct(NotificationPoppup view) => view.Construct(audioService);
}
