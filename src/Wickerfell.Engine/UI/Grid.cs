/*
 * Measures a block of equal cells and places each member by its index. Arrange reuses Measure to
 * position the whole block in the room, and Change handles new property values.
 */
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>Equal cells, filled row by row from the top-left.</summary>
public sealed class Grid(Node node, int columns, Vector2 cellSize) : LayoutGroup(node)
{
    public int Columns { get; set => Change(ref field, value); } = columns;

    public Vector2 CellSize { get; set => Change(ref field, value); } = cellSize;

    /// <summary>Centres a row that is not full, instead of starting it at the left.</summary>
    public bool CentersLastRow { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(List<Node> members)
    {
        // Rounds up: 7 members in 3 columns need 9 / 3 = 3 rows. Columns must not be 0.
        var rows = (members.Count + Columns - 1) / Columns;
        return CellSize * new Vector2(Columns, rows) + new Vector2(Gaps(Columns), Gaps(rows));
    }

    private protected override void Arrange(List<Node> members, Rect room)
    {
        var (block, step) = (Measure(members), CellSize + new Vector2(Spacing));
        // Y grows upwards, so this is the lower-left corner of the top-left cell, and rows step
        // down from it.
        var first = room.Min + (room.Size - block) * Gravity + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // With 7 members in 3 columns the last row has 2 vacant cells and shifts right by 1
            // step; full rows give 0.
            var vacant = CentersLastRow ? Math.Max((row + 1) * Columns - members.Count, 0) : 0;
            members[i].Place(new Rect(first + step * new Vector2(column + vacant / 2f, -row), CellSize));
        }
    }
}
