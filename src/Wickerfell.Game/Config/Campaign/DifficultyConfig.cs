using Wickerfell.Game.Config.Curves;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>How much tougher the enemy grows from timeline to timeline.</summary>
public sealed class DifficultyConfig
{
    public int Id { get; init; }
    public Exponential DifficultyCurve { get; init; } = new();
    public IReadOnlyList<float> InitialEvolutionPrices { get; init; } = [];
    public IReadOnlyList<float> DeltaEvolutionPrices { get; init; } = [];
}
