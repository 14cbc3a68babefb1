/*
 * Splits the battle hub's events into small interfaces, so that a class takes on just those it
 * needs. Their shared empty base lets them sit in one list, from which BattleListenerComposite
 * picks by type. A new event needs an interface here and a forwarding method there.
 */
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Shell.Listeners;

/// <summary>Marks whatever wants to hear from the battle hub.</summary>
public interface IGameListener;

public interface IStartGameListener : IGameListener
{
    void OnStartBattle();
}

public interface IStopGameListener : IGameListener
{
    void OnStopBattle();
}

public interface IPauseListener : IGameListener
{
    void SetPaused(bool isPaused);
}

public interface IEndBattleListener : IGameListener
{
    void OnEndBattle(GameResultType result, bool wasExit);
}

public interface IGameSpeedListener : IGameListener
{
    void OnBattleSpeedFactorChanged(float speedFactor);
}

public interface IBattleChangeListener : IGameListener
{
    void OnBattleChange(int battleIndex);
}

public interface IAgeChangeListener : IGameListener
{
    void OnAgeChange(int age);
}

public interface ITimelineChangeListener : IGameListener
{
    void OnTimelineChange(int timeline);
}
