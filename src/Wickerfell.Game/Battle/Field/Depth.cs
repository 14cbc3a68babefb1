namespace Wickerfell.Game.Battle.Field;

/// <summary>What is drawn over what on the battlefield, from back to front.</summary>
public enum Depth
{
    Landscape,
    Ground,
    Bases,
    Warriors,
    Projectiles,
    Effects,
    HealthBars,
    Numbers,
    Loot,
}

public static class DepthExtensions
{
    /// <summary>Makes a node, and all below it, show in the world at this depth.</summary>
    public static SortingGroup DrawAt(this Node node, Depth depth) => new(node) { SortLayer = (int)depth };
}
