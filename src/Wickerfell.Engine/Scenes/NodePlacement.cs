using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Scenes;

/// <summary>Fluent placement for layouts. Each call returns what it was called on; y points up.</summary>
public static class NodePlacement
{
    extension<T>(T element) where T : IElement
    {
        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Adds children, the later drawn over the earlier.</summary>
        public T With(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
            {
                element.Node.Add(child);
            }

            return element;
        }

        /// <summary>Fixes both sides, which ends any stretching.</summary>
        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Fix(0, width);

        public T Tall(float height) => element.Fix(1, height);

        /// <summary>
        /// Rests the node's own <paramref name="anchor"/> point on its parent's, moved by the offset: <c>At(Anchor.TopRight, -20,
        /// -20)</c> is 20 in from that corner. An axis that stretches keeps stretching.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var node = element.Node;
            for (var axis = 0; axis < 2; axis++)
            {
                if (!node.Stretches(axis))
                {
                    node.SetAxis(axis, anchor[axis], anchor[axis], anchor[axis], node.SizeDelta[axis], axis == 0 ? x : y);
                }
            }

            return element;
        }

        /// <summary>Offsets the node from its anchor, by default the parent's centre.</summary>
        public T At(float x, float y)
        {
            element.Node.Position = new(x, y);
            return element;
        }

        /// <summary>
        /// Puts the node's centre on a point of its parent and takes it out of the layout: badges, corner buttons.
        /// </summary>
        public T Over(Vector2 anchor, float x = 0, float y = 0)
        {
            element.At(anchor, x, y).Floating().Node.Alignment = Anchor.Center;
            return element;
        }

        /// <summary>
        /// Stretches over the parent. In a row or column, stretching along it takes a share of the room that is left.
        /// </summary>
        public T Fill(Insets margin = default) =>
            element.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

        public T Fill(float left, float top, float right, float bottom) => element.Fill(new Insets(left, top, right, bottom));

        public T FillWidth(float left = 0, float? right = null) => element.Stretch(0, left, right ?? left);

        public T FillHeight(float top = 0, float? bottom = null) => element.Stretch(1, bottom ?? top, top);

        /// <summary>Takes the node out of its parent's row, column or grid.</summary>
        public T Floating()
        {
            element.Node.IgnoresLayout = true;
            return element;
        }

        public T Hidden()
        {
            element.Node.Active = false;
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Scaled(float x, float? y = null)
        {
            element.Node.Scale = new(x, y ?? x);
            return element;
        }

        public T Mirrored() => element.Scaled(-element.Node.Scale.X, element.Node.Scale.Y);

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        private T Stretch(int axis, float low, float high)
        {
            element.Node.SetAxis(axis, 0, 1, 0.5f, -low - high, (low - high) / 2);
            return element;
        }

        private T Fix(int axis, float length)
        {
            var node = element.Node;
            var anchor = (node.AnchorMin[axis] + node.AnchorMax[axis]) / 2;
            node.SetAxis(axis, anchor, anchor, node.Alignment[axis], length, node.Position[axis]);
            return element;
        }
    }

    /// <summary>Whether the node follows its parent's size along an axis (0 for x, 1 for y).</summary>
    public static bool Stretches(this Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    private static void SetAxis(this Node node, int axis, float min, float max, float alignment, float size, float position)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, min);
        node.AnchorMax = node.AnchorMax.WithElement(axis, max);
        node.Alignment = node.Alignment.WithElement(axis, alignment);
        node.SizeDelta = node.SizeDelta.WithElement(axis, size);
        node.Position = node.Position.WithElement(axis, position);
    }
}
