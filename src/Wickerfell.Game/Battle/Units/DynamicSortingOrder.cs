namespace Wickerfell.Game.Battle.Units;

/// <summary>Draws a warrior in front of those that stand higher up the field.</summary>
public sealed class DynamicSortingOrder(SortingGroup sortingGroup, Node sortingPoint)
{
    // Fine enough that two warriors almost never tie, which would draw them in order of arrival.
    private const float Step = -0.01f;

    public void GameUpdate() => ApplySortingOrder(MathX.RoundToInt(sortingPoint.Position.Y / Step));

    private void ApplySortingOrder(int order) => sortingGroup.SortOrder = order;
}
