/*
 * Draws one frame by walking the stage's canvases and sorting groups in order and handing each
 * enabled graphic to a single painter. Draw first works out what cannot be seen, then runs three
 * passes, each through DrawRoot, which sets the starting transform and opacity, and DrawNode,
 * which recurses through children. The painter's transform, opacity and clip stack are state
 * shared by the whole walk, so they are set just before use and each pushed clip is popped in
 * reverse order.
 */
using SkiaSharp;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>Draws a host's stage, letterboxed, onto any surface: backdrop canvases, then the world, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter _painter = new();

    /// <summary>How many sprites the last frame held.</summary>
    public int SpritesDrawn => _painter.SpritesDrawn;

    /// <summary>Draws a frame onto <paramref name="target"/>, which holds it until it is flushed.</summary>
    public void Draw(Stage stage, RenderTarget target)
    {
        var canvas = target.Canvas;
        canvas.Clear(SKColors.Black);
        _painter.Begin(canvas, target.ScreenToDevice);
        _painter.PushClip(Screen.Bounds);
        var canvases = stage.SortCanvases();
        // What lies under a canvas that covers the screen is not drawn.
        var cover = canvases.FindLastIndex(static canvas => canvas is { IsOpaque: true, IsShown: true }
            && InheritedOpacity(canvas.Node) >= 1);
        // With no cover the index is -1 and drawing starts at 0. For sort orders -2, -1, 0, 5, a
        // cover at index 1 leaves -1, the world, 0 and 5; a cover at index 2 leaves only 0 and 5.
        var next = Math.Max(cover, 0);
        var uncovered = Uncovered(stage);
        var isCut = uncovered != Screen.Bounds;
        if (isCut)
        {
            _painter.PushClip(uncovered);
        }

        for (; next < canvases.Count && canvases[next].SortOrder < 0; next++)
        {
            DrawRoot(canvases[next], Matrix3x2.Identity);
        }

        if (stage.WorldCamera is { View: var view } && (cover < 0 || canvases[cover].SortOrder < 0))
        {
            foreach (var group in stage.SortGroups())
            {
                DrawRoot(group, view);
            }
        }

        if (isCut)
        {
            // The cut must end here, since the covers that caused it belong to the canvases drawn
            // next.
            _painter.PopClip();
        }

        for (; next < canvases.Count; next++)
        {
            DrawRoot(canvases[next], Matrix3x2.Identity);
        }

        _painter.End();
        canvas.RestoreToCount(1);
    }

    public void Dispose() => _painter.Dispose();

    // The band of the screen that no cover hides: all that the world and the backdrops need. It reaches a little under a
    // cover, whose inner edge is smoothed.
    private static Rect Uncovered(Stage stage)
    {
        const float edges = 4;
        var (screen, top, bottom) = (Screen.Bounds, Screen.Bounds.Top, Screen.Bounds.Bottom);
        foreach (var cover in stage.Covers)
        {
            var node = cover.Node;
            // Only a cover drawn after the world, fully opaque, unrotated and as wide as the
            // screen can shorten the band; others merely leave more to draw.
            if (node.FindAbove<DrawRoot>() is Canvas { SortOrder: >= 0, IsShown: true } && InheritedOpacity(node) >= 1
                && node.WorldMatrix is { M12: 0, M21: 0 } matrix
                && node.Rect.Transformed(matrix) is var rect
                && rect.Left <= screen.Left && rect.Right >= screen.Right)
            {
                // Y points up. In a band from -100 to 100, a cover from -100 to -60 raises the
                // bottom to -64; the limits keep bottom from passing top.
                bottom = rect.Bottom <= bottom && rect.Top - edges > bottom ? MathF.Min(rect.Top - edges, top) : bottom;
                top = rect.Top >= top && rect.Bottom + edges < top ? MathF.Max(rect.Bottom + edges, bottom) : top;
            }
        }

        return Rect.Between(new(screen.Left, bottom), new(screen.Right, top));
    }

    private static float InheritedOpacity(Node? node) =>
        node is null ? 1 : (node.Find<AlphaGroup>() is { Enabled: true } group ? group.Alpha : 1) * InheritedOpacity(node.Parent);

    private void DrawRoot(DrawRoot root, in Matrix3x2 view)
    {
        if (root is { IsShown: true, Node.Parent: { } parent })
        {
            _painter.WorldTransform = view;
            // Starts from the parent's matrix and opacity because DrawNode applies the root node's
            // own.
            DrawNode(root.Node, root, parent.WorldMatrix * view, InheritedOpacity(parent));
        }
    }

    private void DrawNode(Node node, DrawRoot root, in Matrix3x2 parentTransform, float opacity)
    {
        // All components are read before any is drawn, so a group or mask listed after a graphic
        // still counts.
        Mask? mask = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case DrawRoot other when other != root:
                    // A nested root is drawn by its own DrawRoot call, so going on would draw it
                    // twice.
                    return;
                case AlphaGroup { Enabled: true } group:
                    opacity *= group.Alpha;
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        var transform = node.LocalMatrix * parentTransform;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                (_painter.Transform, _painter.Opacity) = (transform, opacity);
                Log.Guard((graphic, _painter), static job => job.graphic.Draw(job._painter));
            }
        }

        if (mask is not null)
        {
            // Set again because a node without graphics has not set it. The clip comes after the
            // node's own graphics, so it limits only the children.
            _painter.Transform = transform;
            _painter.PushClip(node.Rect, mask.Radius);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                DrawNode(children[i], root, transform, opacity);
            }
        }

        if (mask is not null)
        {
            _painter.PopClip();
        }
    }
}
