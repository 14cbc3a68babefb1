using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>A message with one button.</summary>
[Template(Key)]
public sealed class NotificationPoppup : PopupView
{
    public const string Key = "NotificationPopup";

    private readonly Label _aboutLaybel = Theme.Body();
    private readonly Button _okButton = Theme.Button("OK", Tone.Neutral);

    public NotificationPoppup(Node node) : base(node, "") => Body.With(Theme.Icon("icons/timer", 200), _aboutLaybel, _okButton);

    public void Construct(IAudioService audioService) => CloseOn(_okButton, audioService);

    public void SetHeader(string text) => Title.Text = text;

    public void SetAbout(string text) => _aboutLaybel.Text = text;

    public Task<bool> AwaitForExit() => Present();
}
