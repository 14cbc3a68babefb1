/*
 * Leaves a fading ribbon behind a node by sampling its world position in late update and joining
 * the samples with lines when drawn. The points stay ordered from oldest to newest, so expiry
 * takes from the front and new samples go on the end.
 */
using System.Runtime.InteropServices;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>A ribbon that follows its node, thinning and fading over <paramref name="lifetime"/> seconds.</summary>
public sealed class Trail(Node node, float width, float lifetime) : Graphic(node), ILateUpdatable
{
    private const int MostPoints = 32;

    private readonly List<(Vector2 Position, float Age)> _points = new(MostPoints);

    public bool IsEmitting { get; set; } = true;

    public bool IsPaused { get; set; }

    public void Clear() => _points.Clear();

    public void LateUpdate()
    {
        if (IsPaused)
        {
            return;
        }

        foreach (ref var point in CollectionsMarshal.AsSpan(_points))
        {
            point.Age += Time.Delta;
        }

        // Dropping the oldest point at the cap leaves room for the one added below, so the list
        // never outgrows 32.
        while (_points.Count == MostPoints || (_points.Count > 0 && _points[0].Age >= lifetime))
        {
            _points.RemoveAt(0);
        }

        // Spaces samples by age: a lifetime of 1.6 seconds gives at most one every 0.05.
        if (IsEmitting && (_points.Count == 0 || _points[^1].Age >= lifetime / MostPoints))
        {
            _points.Add((Node.WorldPosition, 0));
        }
    }

    public override void Draw(Painter painter)
    {
        painter.Transform = painter.WorldTransform;
        for (var i = 1; i < _points.Count; i++)
        {
            var strength = 1 - _points[i].Age / lifetime;
            painter.DrawLine(_points[i - 1].Position, _points[i].Position, width * strength, Color.WithAlpha(Alpha * strength));
        }
    }

    protected override void OnDisabled() => Clear();
}
