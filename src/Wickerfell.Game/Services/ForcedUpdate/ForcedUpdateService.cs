using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.ForcedUpdate;

public enum UpdateState
{
    Invalid,
    UpToDate,
    OptionalUpdate,
    ForceUpdate,
}

/// <summary>Puts the update popup over the game when the remote configuration says that this version is too old.</summary>
public sealed class ForcedUpdateService(IAudioService audioService, IUrlOpener opener, IDeviceInfo device)
    : ScreenProvider<ForcedUpdatePopup>("ForcedUpdatePopup"), IDisposable
{
    private UpdateState _state;

    public void Initialize(bool isShow)
    {
        if (isShow)
        {
            Load(UpdateState.ForceUpdate).Forget();
        }
    }

    /// <summary>A popup that is already up keeps the state it was given.</summary>
    public Task<Disposable<ForcedUpdatePopup>> Load(UpdateState state)
    {
        _state = state;
        return Load();
    }

    public void UpdateApp() => opener.Open(device.StorePageUrl);

    public void Dispose() => Unload();

    protected override void Prepare(ForcedUpdatePopup popup) => popup.Construct(audioService, this, _state);
}
