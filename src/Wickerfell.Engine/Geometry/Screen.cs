namespace Wickerfell.Engine.Geometry;

/// <summary>
/// The one screen that the game sees, whatever the window's size. Its origin is its centre and y points up; a UI node's world
/// position is a point of this screen.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(default, Size);
}
