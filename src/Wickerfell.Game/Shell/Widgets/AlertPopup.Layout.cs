/*
 * Builds the popup's controls and fills the readonly fields that the rest of the class works with;
 * the click handlers are attached later, in Construct.
 */
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.Shell.Widgets;

public sealed partial class AlertPopup
{
    public AlertPopup(Node node) : base(node)
    {
        var cancelButton = Theme.Button("Cancel", Tone.Neutral);
        var popup = Theme.Popup(node, "Paused",
            Theme.Row(Theme.Icon("faces/cat", 190), Theme.Icon("icons/pause", 110), Theme.Icon("faces/dog", 190).Mirrored()),
            _text = Theme.Title().FillWidth(),
            Theme.Row(cancelButton, _okButton = Theme.Button("OK", Tone.Alert)));
        _canvas = popup.Canvas;
        // The close button counts as a cancel button, so both get the same handler and answer no.
        _cancelButtons = [cancelButton, popup.AddCloseButton()];
        _animation = new PopupAppearanceAnimation(node, popup.Window);
    }
}
