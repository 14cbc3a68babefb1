namespace Wickerfell.Game.Battle.Hub;

public enum GameMode
{
    Battle = 0,

    /// <summary>The rat dungeon.</summary>
    VedoDuzu = 1,
}
