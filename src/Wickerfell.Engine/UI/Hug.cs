using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>Sizes a node to its content, on each axis that neither stretches nor has been given a size by anybody else.</summary>
internal struct Hug
{
    private Vector2 _size;

    public readonly bool IsHugging(Node node, int axis) =>
        !node.Stretches(axis) && (node.SizeDelta[axis] == 0 || node.SizeDelta[axis] == _size[axis]);

    /// <summary>The node's size, infinite where it hugs.</summary>
    public readonly Vector2 Room(Node node) =>
        new(IsHugging(node, 0) ? float.PositiveInfinity : node.Size.X, IsHugging(node, 1) ? float.PositiveInfinity : node.Size.Y);

    public void Fit(Node node, Vector2 content)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (IsHugging(node, axis))
            {
                _size = _size.WithElement(axis, content[axis]);
                node.SizeDelta = node.SizeDelta.WithElement(axis, content[axis]);
            }
        }
    }
}
