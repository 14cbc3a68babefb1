using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>A clipped window onto longer content, moved by dragging (with inertia) or by the wheel.</summary>
public sealed class ScrollView : PointerTarget, IDraggable, ILateUpdatable
{
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float LeastSpeed = 10;
    private const float NotchSpeed = 620;

    private readonly int _axis;
    private float _speed;
    private float _offsetLastFrame;
    private bool _isDragged;

    /// <summary>The content starts at the top (or left) and is stretched across the view; its length is its own.</summary>
    public ScrollView(Node node, IElement content, Axis axis = Axis.Vertical) : base(node)
    {
        _axis = (int)axis;
        _ = new Mask(node);
        var placed = axis == Axis.Vertical ? content.FillWidth().At(Anchor.Top) : content.FillHeight().At(Anchor.Left);
        Content = node.Add(placed).Node;
    }

    public event Action? Scrolled;

    public Node Content { get; }

    public bool HasInertia { get; set; } = true;

    /// <summary>When true, only code moves the view.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content reaches beyond the view.</summary>
    public float Range => MathF.Max(Content.Size[_axis] - Node.Size[_axis], 0);

    /// <summary>Pixels scrolled from the start, between 0 and <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Content.Position[_axis] * Forward;
        set
        {
            var offset = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Range);
            if (offset != Offset)
            {
                Content.Position = Content.Position.WithElement(_axis, offset * Forward);
                Scrolled?.Invoke();
            }
        }
    }

    /// <summary>From 0 at the left or bottom to 1 at the right or top.</summary>
    public float NormalizedPosition
    {
        get => Flip(MathX.InverseLerp(0, Range, Offset));
        set
        {
            Node.ForceLayout();
            StopMovement();
            Offset = Flip(value) * Range;
        }
    }

    private float Forward => _axis == 0 ? -1 : 1;

    public void StopMovement() => _speed = 0;

    /// <summary>Scrolls so that a descendant of the content is as near the middle of the view as it can be.</summary>
    public void Reveal(IElement item)
    {
        Node.ForceLayout();
        StopMovement();
        var place = Vector2.Zero;
        for (var step = item.Node; step != Node && step.Parent is not null; step = step.Parent)
        {
            place += step.LocalPosition;
        }

        Offset -= (place - Node.Rect.Center)[_axis] * Forward;
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        _isDragged = !IsLocked;
        Offset += IsLocked ? 0 : (Node.ToLocal(to) - Node.ToLocal(from))[_axis] * Forward;
    }

    public void EndDrag() => (_isDragged, _speed) = (false, HasInertia ? _speed : 0);

    public void LateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (_isDragged && delta > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _offsetLastFrame) / delta, MathX.Clamp01(delta * 15));
        }
        else
        {
            _speed = MathF.Abs(_speed) < LeastSpeed ? 0 : _speed * MathF.Pow(SpeedLeftAfterASecond, delta);
            Offset += _speed * delta;
        }

        _offsetLastFrame = Offset;
    }

    internal void Wheel(float notches) => _speed = IsLocked ? 0 : (_speed * notches < 0 ? _speed : 0) - notches * NotchSpeed;

    protected internal override void OnPointerDown(Vector2 point) => StopMovement();

    private float Flip(float position) => _axis == 0 ? position : 1 - position;
}
