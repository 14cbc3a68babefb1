using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Shell.Mapping;

namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>A boost in the game data. A card's follows <see cref="Exponential"/>, a skill's <see cref="Linear"/>.</summary>
public sealed class Boost
{
    public BoostType Type { get; init; }
    public string Name => GetNameForType(Type);
    public Exponential Exponential { get; init; } = new();
    public LinearFunction Linear { get; init; } = new();

    /// <summary>Every type that can be boosted.</summary>
    public static IEnumerable<BoostType> GetBoostTypes() => Enum.GetValues<BoostType>().Except([BoostType.None]);

    public static string GetNameForType(BoostType type) => GetBoostTypes().Contains(type) ? type.ToName() : "Unknown";
}
