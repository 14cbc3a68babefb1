/*
 * Connects the saved currency cells to the bank when OnPreInitialization is raised. The
 * constructor only subscribes, and Dispose unsubscribes, so the bank stays empty until that event.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;

namespace Wickerfell.Game.State.Currencies;

/// <summary>Fills the bank with the account's cells in the first initialization phase.</summary>
public sealed class CurrencyBankInitializer : IDisposable
{
    private readonly IUserContainer _userContainer;
    private readonly CurrencyBank _bank;
    private readonly IGameInitializer _gameInitializer;
    private readonly IMyLogger _logger;

    public CurrencyBankInitializer(
        IUserContainer userContainer, CurrencyBank bank, IGameInitializer gameInitializer, IMyLogger logger)
    {
        _userContainer = userContainer;
        _bank = bank;
        _gameInitializer = gameInitializer;
        _logger = logger;
        gameInitializer.OnPreInitialization += Init;
    }

    public void Dispose() => _gameInitializer.OnPreInitialization -= Init;

    private void Init()
    {
        _logger.Log("Initializing currency bank...", DebugStatus.Warning);
        // The bank receives the saved cell objects themselves, so later spending changes the
        // save's balances. Its dictionary is keyed by type, so two saved cells of one type would
        // make this throw.
        _bank.Initialize(_userContainer.State.Currencies.Cells);
    }
}
