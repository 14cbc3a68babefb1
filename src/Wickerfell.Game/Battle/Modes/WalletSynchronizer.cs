using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>
/// Takes a battle's coins to the bank. From the moment the battle stops they are owed: a game that ends before its result
/// shows banks them before its last save. From the result on they are banked as they come, the doubling of the result
/// popup and any late coin included, and the purse shows them arriving once the menu is back.
/// </summary>
public sealed class WalletSynchronizer(
    ICoinCounter coinCounter,
    CurrencyBank bank,
    BattlePassEarner battlePassEarner,
    ILoadingScreenProvider loadingScreenProvider,
    SaveGameMediator saves)
    : IStopGameListener, IEndBattleListener, IInitializable, IDisposable
{
    private readonly GameHost _host = GameHost.Current;
    private bool _isOwed;
    private bool _isBanking;

    /// <summary>The part of the counter's coins that is in the bank already.</summary>
    private float _banked;

    public void Initialize()
    {
        _host.Quitting += OnQuitting;
        coinCounter.CoinsChanged += OnCoinsChanged;
    }

    public void Dispose()
    {
        _host.Quitting -= OnQuitting;
        coinCounter.CoinsChanged -= OnCoinsChanged;
    }

    public void OnStopBattle() => _isOwed = true;

    public void OnEndBattle(GameResultType result, bool wasExit) => loadingScreenProvider.LoadingCompleted += OnLoadingCompleted;

    /// <summary>Banks the battle's coins now, and from now on every coin that the battle still brings, each with a save.</summary>
    public void Bank()
    {
        _isBanking = true;
        Deposit();
    }

    private void OnCoinsChanged(float coins)
    {
        if (_isBanking)
        {
            Deposit();
        }
    }

    private void OnLoadingCompleted()
    {
        loadingScreenProvider.LoadingCompleted -= OnLoadingCompleted;
        Deposit();
        bank.Announce(CurrencyType.Coins);
        (_isOwed, _isBanking, _banked) = (false, false, 0);
        coinCounter.Cleanup();
        battlePassEarner.ShowVFXPointsEarned();
    }

    private void OnQuitting()
    {
        if (_isOwed)
        {
            saves.InOneSave(Deposit);
        }
    }

    private void Deposit()
    {
        if (coinCounter.Coins > _banked)
        {
            bank.Deposit([new CurrencyData(CurrencyType.Coins, coinCounter.Coins - _banked, ItemSource.None)]);
            _banked = coinCounter.Coins;
        }
    }
}
