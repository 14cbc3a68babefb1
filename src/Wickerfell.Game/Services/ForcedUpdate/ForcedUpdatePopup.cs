/*
 * Builds the update popup and ties its buttons to the service that loaded it. Construct moves it
 * to the persistent scene, adapts it to the update state, wires the buttons and starts Run, which
 * presents the popup and afterwards disposes the service to unload it. Construct has to be called
 * once after creation, since the constructor only lays out the content.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.Services.ForcedUpdate;

/// <summary>Sends the player to the store page. When the update is forced there is no way past it.</summary>
[Template("ForcedUpdatePopup")]
public sealed class ForcedUpdatePopup : PopupView
{
    private readonly Button _buttonUpdate = Theme.Button("Update", Tone.Confirm);
    private readonly Button _buttonCancel = Theme.Button("Later", Tone.Neutral);

    public ForcedUpdatePopup(Node node) : base(node, "Time to update")
    {
        Frame.Canvas.SortOrder = Layer.Platform;
        Body.With(
            Theme.Row(
                Theme.Icon("faces/cat", 220), Theme.Icon("tabs/upgrades", 140).Bobbing(10, 1), Theme.Icon("faces/dog", 220)),
            Theme.Body("A new version of Wickerfell is ready.\nYour progress is safe."),
            Theme.Row(_buttonCancel, _buttonUpdate));
    }

    public void Construct(IAudioService audioService, ForcedUpdateService service, UpdateState state)
    {
        Node.SetParent(GameHost.Current.Scenes.Persistent.Root);
        // The state is applied before Run presents the popup, so a forced update never shows the
        // cancel button.
        Initialize(state);
        CloseOn(_buttonCancel, audioService);
        _buttonUpdate.Clicked += OpUpdateApp;
        Run(service).Forget();

        // Opens the store page without closing the popup here, so the player still finds it on
        // returning to the game.
        void OpUpdateApp()
        {
            audioService.PlayButtonSound();
            service.UpdateApp();
        }
    }

    /// <summary>
    /// Disposing the service is what unloads this popup, so it has to wait until Present has
    /// finished.
    /// </summary>
    private async Task Run(ForcedUpdateService service)
    {
        await Present();
        service.Dispose();
    }

    /// <summary>
    /// Only ForceUpdate changes the popup, by hiding the cancel button; the other states just write
    /// to the log and leave both buttons.
    /// </summary>
    private void Initialize(UpdateState state)
    {
        switch (state)
        {
            case UpdateState.UpToDate:
                Log.Info("ForcedUpdateInfo Application is up to date.");
                break;
            case UpdateState.OptionalUpdate:
                Log.Info("ForcedUpdateInfo Optional update available. Showing update popup with skip option.");
                break;
            case UpdateState.ForceUpdate:
                Log.Info("ForcedUpdateInfo Force update required. Showing update popup.");
                _buttonCancel.Hidden();
                break;
            default:
                Log.Error("ForcedUpdateInfo Invalid update state.");
                break;
        }
    }
}
