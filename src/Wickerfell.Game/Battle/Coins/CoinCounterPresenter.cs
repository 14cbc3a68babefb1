/*
 * Ties the coin counter to its HUD view: the constructor hides the view and subscribes it to
 * changes of the total, the start of a battle clears and reveals it, and the end hides it while
 * the subscription lives on until Dispose.
 */
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Battle.Coins;

/// <summary>Shows the battle's coins on the HUD from the start of a battle to its end.</summary>
public sealed class CoinCounterPresenter : IStartGameListener, IEndBattleListener, IDisposable
{
    private readonly ICoinCounter _counter;
    private readonly CoinCounterView _view;

    public CoinCounterPresenter(ICoinCounter counter, BattleHud hud)
    {
        _counter = counter;
        _view = hud.CoinCounterView;
        _view.SetActive(false);
        _counter.CoinsChanged += _view.UpdateCoins;
        // The event reports only later changes, so the total already held is pushed in once by
        // hand.
        _view.UpdateCoins(counter.Coins);
    }

    public void OnStartBattle()
    {
        _view.Clear();
        _view.SetActive(true);
    }

    public void OnEndBattle(GameResultType result, bool wasExit) => _view.SetActive(false);

    public void Dispose() => _counter.CoinsChanged -= _view.UpdateCoins;
}
