using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Shell.Navigation;

/// <summary>
/// Coins belong to an age: evolving or travelling takes them away. They go the moment the position moves, before the
/// position's own save, so that no save, however soon the game ends, holds the new age with the old age's coins.
/// </summary>
public sealed class AgeProgressResetHandler(CurrencyBank bank, IUserContainer userContainer, IMyLogger logger)
    : IInitializable, IDisposable, ISaveGameTrigger
{
    private readonly ITimelineStateReadonly _position = userContainer.State.TimelineState;

    public event Action<bool>? SaveGameRequested;

    public void Initialize()
    {
        _position.NextAgeOpened += OnAgeChanged;
        _position.PreviousAgeOpened += OnAgeChanged;
        _position.NextTimelineOpened += OnAgeChanged;
        _position.PreviousTimelineOpened += OnAgeChanged;
    }

    public void Dispose()
    {
        _position.NextAgeOpened -= OnAgeChanged;
        _position.PreviousAgeOpened -= OnAgeChanged;
        _position.NextTimelineOpened -= OnAgeChanged;
        _position.PreviousTimelineOpened -= OnAgeChanged;
    }

    private void OnAgeChanged()
    {
        bank.GetCell(CurrencyType.Coins).Change(0);
        SaveGameRequested?.Invoke(true);
        logger.Log("RESET COINS", DebugStatus.Warning);
    }
}
