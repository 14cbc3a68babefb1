namespace Wickerfell.Game.Monetization.Economy;

/// <summary>Draws from the host's seeded generator.</summary>
public sealed class EngineRandomService : IRandomService
{
    public int Next(int intMin, int intMax) => Dice.Range(intMin, intMax);

    public float Next(float min, float max) => Dice.Range(min, max);

    public float GetValue() => Dice.Value;

    public System.Numerics.Vector3 OnUnitSphere()
    {
        // Slices of equal height have equal area, so a uniform height gives a uniform point.
        var height = Dice.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Dice.Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(radius * cos, radius * sin, height);
    }
}
