/*
 * Turns pointer events into calls on the topmost PointerTarget. Press remembers what HitTest
 * finds, Move may hand the press over to an IDraggable, and Release clicks only if the remembered
 * target is still the one under the point. Lift and Cancel end a press, so that a target told of a
 * press also hears that it is over.
 */
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>The one finger: routes presses, drags and the wheel to whatever is on top at a point of the screen.</summary>
public sealed class PointerInput
{
    private const float DragThreshold = 24;

    private PointerTarget? _pressed;
    private IDraggable? _dragged;
    private Vector2 _pressedAt;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public static PointerTarget? HitTest(Vector2 point)
    {
        var canvases = GameHost.Current.Stage.SortCanvases();
        for (var i = canvases.Count - 1; i >= 0 && Screen.Bounds.Contains(point); i--)
        {
            var canvas = canvases[i];
            if (canvas.IsShown && LetsPointerIn(canvas.Node.Parent) && HitTest(canvas.Node, canvas, point) is { } target)
            {
                return target;
            }
        }

        return null;
    }

    public void Press(Vector2 point) => Log.Guard(() =>
    {
        // A press still under way is ended first, so its target gets OnPointerUp before the next
        // one gets OnPointerDown.
        Cancel();
        (Position, _pressedAt, IsDown) = (point, point, true);
        _pressed = HitTest(point);
        _pressed?.OnPointerDown(point);
    });

    public void Move(Vector2 point) => Log.Guard(() =>
    {
        if (_pressed?.Node.FindAbove<IDraggable>() is { } draggable && Vector2.Distance(point, _pressedAt) > DragThreshold)
        {
            // With _pressed cleared, the release can no longer click and this branch cannot run
            // again for the same press.
            Lift();
            _dragged = draggable;
        }

        _dragged?.Drag(Position, point);
        Position = point;
    });

    public void Release(Vector2 point) => Log.Guard(() =>
    {
        // Decided before Cancel clears _pressed; the click itself comes last, after OnPointerUp.
        var clicked = _pressed is not null && HitTest(point) == _pressed ? _pressed : null;
        Position = point;
        Cancel();
        clicked?.OnClick();
    });

    /// <summary>Ends a press without a click.</summary>
    public void Cancel()
    {
        Lift();
        _dragged?.EndDrag();
        (_dragged, IsDown) = (null, false);
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(Vector2 point, float notches) =>
        Log.Guard(() => HitTest(point)?.Node.FindAbove<ScrollView>()?.Wheel(notches));

    /// <summary>
    /// Looks at the ancestors of a canvas, which the walk down from the canvas node never visits.
    /// </summary>
    private static bool LetsPointerIn(Node? node) =>
        node is null || (node.Find<AlphaGroup>() is not { Enabled: true, BlocksPointer: false } && LetsPointerIn(node.Parent));

    private static PointerTarget? HitTest(Node node, Canvas canvas, Vector2 point)
    {
        // A node under another DrawRoot is left out here, along with its subtree.
        if (!node.Active || (node.Find<DrawRoot>() ?? canvas) != canvas
            || node.Find<AlphaGroup>() is { Enabled: true, BlocksPointer: false })
        {
            return null;
        }

        // Outside an enabled mask the children cannot be hit, but the node's own target still can,
        // through its Reach.
        if (node.Find<Mask>() is not { Enabled: true } || Covers(node, point, 0))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (HitTest(node.Children[i], canvas, point) is { } below)
                {
                    return below;
                }
            }
        }

        return node.Find<PointerTarget>() is { Enabled: true } target && Covers(node, point, target.Reach) ? target : null;
    }

    /// <summary>
    /// The negative inset widens the rectangle in the node's own units. A matrix without an
    /// inverse, such as one scaled to zero, covers nothing.
    /// </summary>
    private static bool Covers(Node node, Vector2 point, float reach) =>
        Matrix3x2.Invert(node.WorldMatrix, out var inverse)
        && node.Rect.Inset(-reach).Contains(Vector2.Transform(point, inverse));

    private void Lift()
    {
        // Cleared before the call, so a Cancel made inside OnPointerUp does not report the same
        // press twice.
        var pressed = _pressed;
        _pressed = null;
        pressed?.OnPointerUp();
    }
}
