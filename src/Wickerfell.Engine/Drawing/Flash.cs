namespace Wickerfell.Engine.Drawing;

/// <summary>Blends a picture towards one colour, keeping its outline: 0 leaves it as it is, 1 is a flat silhouette.</summary>
public readonly record struct Flash(Color Color, float Amount);
