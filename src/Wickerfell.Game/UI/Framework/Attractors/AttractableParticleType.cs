namespace Wickerfell.Game.UI.Framework.Attractors;

/// <summary>The kinds of reward that fly across the screen to where they are counted.</summary>
public enum AttractableParticleType
{
    None = -1,
    Coins = 0,
    Gems = 1,
    SkillPotions = 2,
    CardTab = 3,
    BattlePass = 4,
    KeysVedoDuzu = 5,
}
