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
/// Banks a battle's coins once the menu is back, so that a doubling chosen in the result popup is included. From the moment
/// the battle stops they are owed: a game that ends before the menu is back banks them before its last save.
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

    public void Initialize() => _host.Quitting += OnQuitting;

    public void Dispose() => _host.Quitting -= OnQuitting;

    public void OnStopBattle() => _isOwed = true;

    public void OnEndBattle(GameResultType result, bool wasExit) => loadingScreenProvider.LoadingCompleted += OnLoadingCompleted;

    private void OnLoadingCompleted()
    {
        loadingScreenProvider.LoadingCompleted -= OnLoadingCompleted;
        Pay();
        battlePassEarner.ShowVFXPointsEarned();
    }

    private void OnQuitting()
    {
        if (_isOwed)
        {
            saves.InOneSave(Pay);
        }
    }

    private void Pay()
    {
        _isOwed = false;
        if (coinCounter.Coins > 0)
        {
            bank.Add(new CurrencyData(CurrencyType.Coins, coinCounter.Coins, ItemSource.None));
            coinCounter.Cleanup();
        }
    }
}
