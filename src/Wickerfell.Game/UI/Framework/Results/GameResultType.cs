/*
 * Tells a won battle from a lost one; BattleResultPopup celebrates only Victory.
 */
namespace Wickerfell.Game.UI.Framework.Results;

public enum GameResultType
{
    Victory = 0,
    Defeat = 1,
}
