using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>Keeps the RiviDedi's warrior pictures of the player's race loaded, and no others.</summary>
public sealed class RiviDediLoader(IUserContainer userContainer, LoadingOperationFactory operations) : IDisposable
{
    private bool _isInited;

    public void InitData()
    {
        if (!_isInited)
        {
            _isInited = true;
            userContainer.State.RaceState.Changed += OnRaceChanged;
            LoadUnitIons().Forget();
        }
    }

    public void Dispose() => userContainer.State.RaceState.Changed -= OnRaceChanged;

    private void OnRaceChanged() => UnloadAndLoadUnitIons().Forget();

    private Task LoadUnitIons() => operations.CreateRiviDediIconsLoadingOperation().Load(null);

    private async Task UnloadAndLoadUnitIons()
    {
        await operations.CreateRiviDediIconsReleasingOperation().Load(null);
        await LoadUnitIons();
    }
}
