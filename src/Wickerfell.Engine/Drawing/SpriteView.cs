using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>A sprite in the world: at its own size, with its pivot on the node.</summary>
public sealed class SpriteView(Node node, Sprite? sprite = null) : Graphic(node)
{
    public Sprite? Sprite
    {
        get;
        set => field = ArtAhead.Show(value);
    } = ArtAhead.Show(sprite);

    public override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, Matrix3x2.CreateScale(Camera.UnitsPerPixel), Color, Flash);
        }
    }
}
