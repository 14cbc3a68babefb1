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
        var next = Math.Max(cover, 0);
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

        for (; next < canvases.Count; next++)
        {
            DrawRoot(canvases[next], Matrix3x2.Identity);
        }

        _painter.End();
        canvas.RestoreToCount(1);
        target.Flush();
    }

    public void Dispose() => _painter.Dispose();

    private static float InheritedOpacity(Node? node) =>
        node is null ? 1 : (node.Find<AlphaGroup>() is { Enabled: true } group ? group.Alpha : 1) * InheritedOpacity(node.Parent);

    private void DrawRoot(DrawRoot root, in Matrix3x2 view)
    {
        if (root is { IsShown: true, Node.Parent: { } parent })
        {
            _painter.WorldTransform = view;
            DrawNode(root.Node, root, parent.WorldMatrix * view, InheritedOpacity(parent));
        }
    }

    private void DrawNode(Node node, DrawRoot root, in Matrix3x2 parentTransform, float opacity)
    {
        Mask? mask = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case DrawRoot other when other != root:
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
