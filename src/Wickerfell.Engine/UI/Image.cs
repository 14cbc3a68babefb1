using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

public enum ImageFit
{
    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    /// <summary>Covers the rectangle, undistorted; what overhangs is cut off.</summary>
    Cover,

    /// <summary>Takes the rectangle's shape; a sliced sprite keeps its edges.</summary>
    Stretch,
}

public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>A sprite in a node's rectangle; with no sprite it draws nothing. A node with no size takes the sprite's.</summary>
public sealed class Image : Graphic
{
    public Image(Node node, Sprite? sprite = null) : base(node)
    {
        Sprite = sprite;
        if (sprite is not null && node.SizeDelta == default && node.AnchorMin == node.AnchorMax)
        {
            node.Size = sprite.Size;
        }
    }

    public Sprite? Sprite
    {
        get;
        set => field = ArtAhead.Show(value);
    }

    public ImageFit Fit { get; set; }

    /// <summary>How large a sliced sprite's edges are drawn.</summary>
    public float EdgeScale { get; set; } = 1;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = MathX.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    public Image Fitted(ImageFit fit)
    {
        Fit = fit;
        return this;
    }

    public override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
        {
            return;
        }

        var (frame, ratio) = (Node.Rect, Node.Size / Sprite.Size);
        var rect = Fit == ImageFit.Stretch
            ? frame
            : Rect.Around(
                frame.Center, Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
        var isCut = FillAmount < 1 || Fit == ImageFit.Cover;
        if (isCut)
        {
            PushClip(painter, Fit == ImageFit.Cover ? frame : rect);
        }

        if (Sprite.Slice == default)
        {
            painter.DrawSprite(Sprite, rect, Color, Flash);
        }
        else
        {
            painter.DrawSliced(Sprite, frame, EdgeScale, Color, Flash);
        }

        if (isCut)
        {
            painter.PopClip();
        }
    }

    private void PushClip(Painter painter, Rect rect)
    {
        if (FillMode == FillMode.Clockwise)
        {
            painter.PushPieClip(rect, FillAmount);
        }
        else
        {
            var share = FillMode == FillMode.LeftToRight ? new Vector2(FillAmount, 1) : new(1, FillAmount);
            painter.PushClip(rect with { Size = rect.Size * share });
        }
    }
}
