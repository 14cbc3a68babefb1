using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Battle.Hub;

/// <summary>Knows whether a battle is running, and announces every change of that to its listeners.</summary>
public interface IGameManager
{
    BattleState State { get; }

    /// <summary>Independent of <see cref="State"/>: it stays set after a battle until somebody clears it.</summary>
    bool IsPaused { get; }

    void StartBattle();
    void Register(IGameListener listener);
    void Unregister(IGameListener listener);
    void SetPaused(bool isPaused);
    void StopBattle();
    void EndBattle(GameResultType result, bool wasExit);
    void ChangeBattle(int battleIdx);
    void ChangeAge(int ageIdx);
    void ChangeTimeline(int timelineId);
}
