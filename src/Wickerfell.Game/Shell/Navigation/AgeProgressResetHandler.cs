using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.Shell.Navigation;

/// <summary>Coins belong to an age: evolving or travelling takes them away.</summary>
public sealed class AgeProgressResetHandler(
    CurrencyBank bank, IAgeNavigator ageNavigator, ITimelineNavigator timelineNavigator, IMyLogger logger)
    : IInitializable, IDisposable, ISaveGameTrigger
{
    public event Action<bool>? SaveGameRequested;

    public void Initialize()
    {
        ageNavigator.AgeChanged += OnAgeChanged;
        timelineNavigator.TimelineChanged += OnAgeChanged;
    }

    public void Dispose()
    {
        ageNavigator.AgeChanged -= OnAgeChanged;
        timelineNavigator.TimelineChanged -= OnAgeChanged;
    }

    private void OnAgeChanged()
    {
        bank.GetCell(CurrencyType.Coins).Change(0);
        SaveGameRequested?.Invoke(true);
        logger.Log("RESET COINS", DebugStatus.Warning);
    }
}
