/*
 * Shows a header, a text, an icon and an OK button that closes the popup. Construct has to run
 * first, because it is what makes the button close it; the texts are then set, and AwaitForExit
 * presents the popup and ends when it is closed.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>A message with one button.</summary>
[Template(Key)]
public sealed class NotificationPoppup : PopupView
{
    public const string Key = "NotificationPopup";

    /// <summary>
    /// This icon stays unless SetIcon replaces it: the wrong-time alert keeps it, while
    /// NotificationPopupService.Tell puts in its own.
    /// </summary>
    private readonly Image _icon = Theme.Icon("icons/timer", 200);
    private readonly Label _aboutLaybel = Theme.Body();
    private readonly Button _okButton = Theme.Button("OK", Tone.Neutral);

    public NotificationPoppup(Node node) : base(node, "") => Body.With(_icon, _aboutLaybel, _okButton);

    public void Construct(IAudioService audioService) => CloseOn(_okButton, audioService);

    public void SetHeader(string text) => Title.Text = text;

    public void SetAbout(string text) => _aboutLaybel.Text = text;

    public void SetIcon(string key) => _icon.Sprite = Art.Sprite(key);

    /// <summary>Moves the popup to another of the sort orders in <see cref="Layer"/>.</summary>
    public void SetLayer(int layer) => Frame.Canvas.SortOrder = layer;

    public Task<bool> AwaitForExit() => Present();
}
