namespace Wickerfell.Game.Monetization.Economy;

/// <summary>The one random source of the generators and the warriors.</summary>
public interface IRandomService
{
    /// <summary>From <paramref name="intMin"/> up to but excluding <paramref name="intMax"/>; the minimum when equal.</summary>
    int Next(int intMin, int intMax);

    /// <summary>Both ends included.</summary>
    float Next(float min, float max);

    /// <summary>From 0 to 1, both included.</summary>
    float GetValue();

    System.Numerics.Vector3 OnUnitSphere();
}
