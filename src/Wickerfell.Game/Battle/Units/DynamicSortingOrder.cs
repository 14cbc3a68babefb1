namespace Wickerfell.Game.Battle.Units;

/// <summary>Draws a warrior in front of those that stand higher up the field.</summary>
public sealed class DynamicSortingOrder(SortingGroup sortingGroup, Node sortingPoint)
{
    // Coarse, so that two warriors walking side by side do not keep swapping places.
    private const float Step = -0.1f;

    public void GameUpdate() =>
        ApplySortingOrder(Math.Clamp(MathX.RoundToInt(sortingPoint.Position.Y / Step), short.MinValue, short.MaxValue));

    private void ApplySortingOrder(int order) => sortingGroup.SortOrder = order;
}
