/*
 * A fixed text popup that its owner builds once and can show repeatedly: Show activates the node
 * and presents without waiting for the outcome, and Hide only deactivates the node.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>Explains what restoring purchases brings back.</summary>
public sealed class RestoreHintPopup : PopupView
{
    public RestoreHintPopup(Node node) : base(node, "Restore") =>
        Body.With(
            Theme.Icon("icons/restore", 160),
            Theme.Body("Lasting offers that you have bought are yours again. Gems and passes are not restored."));

    public void Construct(IAudioService audioService) => CloseOnCancel(audioService);

    public void Show()
    {
        // Activation comes first because the owner adds this popup hidden.
        Node.Active = true;
        Present().Forget();
    }

    public void Hide() => Node.Active = false;
}
