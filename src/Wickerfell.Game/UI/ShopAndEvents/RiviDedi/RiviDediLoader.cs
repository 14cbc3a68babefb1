using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>Keeps the RiviDedi's warrior pictures of the player's race loaded, and no others.</summary>
public sealed class RiviDediLoader(IUserContainer userContainer, LoadingOperationFactory operations) : IDisposable
{
    private bool _isInited;
    private Race _loadedRace;

    public void InitData()
    {
        if (!_isInited)
        {
            _isInited = true;
            _loadedRace = userContainer.State.RaceState.CurrentRace;
            userContainer.State.RaceState.Changed += OnRaceChanged;
            LoadUnitIons().Forget();
        }
    }

    public void Dispose() => userContainer.State.RaceState.Changed -= OnRaceChanged;

    // The same side confirmed again keeps its atlas, which a second load would count twice.
    private void OnRaceChanged()
    {
        if (userContainer.State.RaceState.CurrentRace != _loadedRace)
        {
            _loadedRace = userContainer.State.RaceState.CurrentRace;
            UnloadAndLoadUnitIons().Forget();
        }
    }

    private Task LoadUnitIons() => operations.CreateRiviDediIconsLoadingOperation().Load(null);

    private async Task UnloadAndLoadUnitIons()
    {
        await operations.CreateRiviDediIconsReleasingOperation().Load(null);
        await LoadUnitIons();
    }
}
