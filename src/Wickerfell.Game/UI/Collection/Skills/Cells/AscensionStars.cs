/*
 * Builds a row of three stars, all unlit at first, and lights as many from the start of the row as
 * EnableStars is told.
 */
namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>A row of stars, one lit for each ascension.</summary>
public sealed class AscensionStars : Component
{
    private const int StarCount = 3;

    private readonly Image[] _stars;

    public AscensionStars(float size, bool showsEmpty) : base(new Node("Stars"))
    {
        _stars = [.. Enumerable.Range(0, StarCount).Select(_ => Theme.Icon("icons/star", size).Hidden())];
        // With showsEmpty each star lies on an empty one that stays in view; otherwise an unlit
        // star leaves nothing to see.
        new Stack(Node, Axis.Horizontal).With(
            showsEmpty ? _stars.Select(star => Theme.Icon("icons/star-empty", size).With(star)) : _stars);
    }

    /// <summary>
    /// Null while no star is lit.
    /// </summary>
    public Image? LastLit => _stars.LastOrDefault(star => star.Node.Active);

    public void EnableStars(int count)
    {
        foreach (var (index, star) in _stars.Index())
        {
            // A count of 2 lights indices 0 and 1; zero lights none, and anything above three
            // lights all three.
            star.Node.Active = index < count;
        }
    }
}
