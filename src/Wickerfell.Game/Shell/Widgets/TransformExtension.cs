/*
 * Adds bulk operations on children and setters for single edges to Node. Operations that pick
 * children by index go through ForChildren. The edge setters read the opposite margin through
 * Margins and pass both on, so that only the named edge moves.
 */
namespace Wickerfell.Game.Shell.Widgets;

/// <summary>Operations on a node's children, and on the edges of a node that stretches.</summary>
public static class TransformExtension
{
    extension(Node node)
    {
        /// <summary>A copy, so the children may be changed while it is walked.</summary>
        public List<Node> GetChilds() => [.. node.Children];

        public List<Node> GetAllChilds() => [.. node.Subtree().Skip(1)];
        // Needs at least one child; on a node without children the index is out of range.
        public Node GetLastChild() => node.Children[^1];
        public void DestroyChilds() => node.DestroyChildren();
        // The child at the given index stays: 2 keeps children 0 to 2 and destroys the rest, while
        // -1 destroys them all.
        public void DestroyChildsFrom(int lastChildIndex) => node.ForChildren(i => i > lastChildIndex, child => child.Destroy());
        public void DestroyChildsExcept(int childIndex) => node.ForChildren(i => i != childIndex, child => child.Destroy());
        public void DestroyImmidiateChilds() => node.GetChilds().ForEach(child => child.DestroyNow());
        public void DisableChilds() => node.GetChilds().ForEach(child => child.Active = false);
        public void DisableChildsExcept(int childIndex) => node.ForChildren(i => i != childIndex, child => child.Active = false);
        public void EnableChilds() => node.GetChilds().ForEach(child => child.Active = true);

        public void SetLeft(float left) => node.FillWidth(left, node.Margins(0).High);
        public void SetRight(float right) => node.FillWidth(node.Margins(0).Low, right);
        // On the vertical axis High is the top margin and Low the bottom one, so the pair is
        // passed in the reverse order of the horizontal setters.
        public void SetTop(float top) => node.FillHeight(top, node.Margins(1).Low);
        public void SetBottom(float bottom) => node.FillHeight(node.Margins(1).High, bottom);

        // Gives the insets from both edges of a stretched node, which add up to minus SizeDelta.
        // With position 5, size delta -30 and alignment 0.5, low is 5 + 15 = 20 and high is 30 -
        // 20 = 10.
        private (float Low, float High) Margins(int axis)
        {
            var low = node.Position[axis] - node.SizeDelta[axis] * node.Alignment[axis];
            return (low, -node.SizeDelta[axis] - low);
        }

        // Chooses by the positions before any change, as ToList finishes the selection before the
        // first action runs.
        private void ForChildren(Func<int, bool> isChosen, Action<Node> act) =>
            node.Children.Where((_, index) => isChosen(index)).ToList().ForEach(act);
    }
}
