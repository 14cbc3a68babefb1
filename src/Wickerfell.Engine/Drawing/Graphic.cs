using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// A component that draws. It shows below a <see cref="Canvas"/> or a <see cref="SortingGroup"/>, under its node's children.
/// </summary>
public abstract class Graphic(Node node) : Component(node)
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Flash Flash { get; set; }

    /// <summary>Draws in the node's local space.</summary>
    public abstract void Draw(Painter painter);
}

public static class GraphicExtensions
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
