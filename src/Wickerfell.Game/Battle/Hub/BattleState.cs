/*
 * Names the phases of GameManager, which holds None until StartBattle.
 */
namespace Wickerfell.Game.Battle.Hub;

public enum BattleState
{
    None = 0,
    Play = 1,
    Stop = 2,
    End = 3,
}
