/*
 * Lines children up along one axis, sharing the arithmetic of rows and columns by indexing vectors
 * with _along and _across. Measure adds up fixed lengths and gaps. Arrange takes that sum from the
 * room and either splits the rest among stretching children or shifts the whole line by gravity.
 */
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>
/// A row (left to right) or a column (top to bottom). Children keep their sizes; those that stretch across it fill it, and those
/// that stretch along it share the room that is left.
/// </summary>
public class Stack(Node node, Axis axis) : LayoutGroup(node)
{
    private readonly int _along = (int)axis;
    private readonly int _across = 1 - (int)axis;

    private protected override Vector2 Measure(List<Node> members)
    {
        var size = Vector2.Zero.WithElement(_along, Gaps(members.Count));
        foreach (var member in members)
        {
            // A stretching child counts as 0, because its length comes from the room and not the
            // other way round.
            size[_along] += member.Stretches(_along) ? 0 : member.SizeDelta[_along];
            size[_across] = MathF.Max(size[_across], member.Stretches(_across) ? 0 : member.SizeDelta[_across]);
        }

        return size;
    }

    private protected override void Arrange(List<Node> members, Rect room)
    {
        var sharers = 0;
        foreach (var member in members)
        {
            sharers += member.Stretches(_along) ? 1 : 0;
        }

        var spare = room.Size[_along] - Measure(members)[_along];
        // Two children of 50 with spacing 10 in a row of 300 leave 190, so a Gravity.X of 0.5
        // starts them at 95. Y is flipped because a column travels down from the top.
        var travelled = sharers > 0 ? 0 : spare * (axis == Axis.Horizontal ? Gravity.X : 1 - Gravity.Y);
        foreach (var member in members)
        {
            Vector2 size = member.SizeDelta, min = default;
            var length = member.Stretches(_along) ? MathF.Max(spare / sharers, 0) : size[_along];
            // SizeDelta adjusts the share: a share of 100 with a SizeDelta of -20 gives a size of
            // 80, centred below with 10 free at each end.
            size[_along] += member.Stretches(_along) ? length : 0;
            size[_across] += member.Stretches(_across) ? room.Size[_across] : 0;
            min[_along] =
                (axis == Axis.Horizontal ? room.Left + travelled : room.Top - travelled - length) + (length - size[_along]) / 2;
            min[_across] =
                room.Min[_across] + (room.Size[_across] - size[_across]) * (member.Stretches(_across) ? 0.5f : Gravity[_across]);
            member.Place(new Rect(min, size));
            travelled += length + Spacing;
        }
    }
}
