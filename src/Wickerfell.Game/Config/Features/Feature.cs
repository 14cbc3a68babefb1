namespace Wickerfell.Game.Config.Features;

/// <summary>Something that the game opens to the player at a certain point.</summary>
public enum Feature
{
    None,
    AlwaysUnlocked,
    UpgradesScreen,
    EvolutionScreen,
    Pause,
    FoodBoost,
    BattleSpeed,
    X2,
    Shop,
    DailyTask,
    Cards,
    Skills,
    Runes,
    Heroes,
    GemsShopping,
    Dugneons,
    FortuneWheel,
    BattlePass,
    RiviDedi,
    DailyChallengeOffer,
    SkipBattles,
}

public interface IFeature
{
    Feature Feature { get; }
}
