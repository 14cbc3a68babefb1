using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>Banks a battle's coins once the menu is back, so that a doubling chosen in the result popup is included.</summary>
public sealed class WalletSynchronizer(
    ICoinCounter coinCounter, CurrencyBank bank, BattlePassEarner battlePassEarner, ILoadingScreenProvider loadingScreenProvider)
    : IEndBattleListener
{
    public void OnEndBattle(GameResultType result, bool wasExit) => loadingScreenProvider.LoadingCompleted += OnLoadingCompleted;

    private void OnLoadingCompleted()
    {
        loadingScreenProvider.LoadingCompleted -= OnLoadingCompleted;
        if (coinCounter.Coins > 0)
        {
            bank.Add(new CurrencyData(CurrencyType.Coins, coinCounter.Coins, ItemSource.None));
            coinCounter.Cleanup();
        }

        battlePassEarner.ShowVFXPointsEarned();
    }
}
