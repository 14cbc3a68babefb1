/*
 * Builds one page per timeline in the LookBook, with a plate for each age, weight and pose. Draw
 * makes the name "age-weight", Poses turns each name into three plates, and Pose looks the warrior
 * up, poses its skeleton and frames it.
 */
using Wickerfell.Engine.Animation;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Shell.Mapping;

namespace Wickerfell.Tools.Sheets;

/// <summary>Every warrior, a timeline to a page: in mid-stride as a cat, winding up as a dog and striking as a rat.</summary>
public sealed class WarriorSheet : ISheet
{
    private static readonly string[] Weights = ["light", "medium", "heavy"];

    public void Draw(Easel easel)
    {
        foreach (var (timeline, ages) in LookBook.Current.Timelines)
        {
            // Cells run by age, then weight, then pose, so each age adds 3 x 3 = 9 plates in a
            // row.
            var cells = ages.SelectMany(age => Weights.Select(weight => $"{age}-{weight}")).SelectMany(Poses);
            easel.Page($"warriors-{timeline}", Theme.Grid(6, 176, 205).Spaced(4).With(cells));
        }
    }

    private static IEnumerable<IElement> Poses(string name) =>
        [Pose(name, "cat", look => look.Walk, 0), Pose(name, "dog", Attack, 0.33f), Pose(name, "rat", Attack, 0.5f)];

    /// <summary>
    /// Takes the first attack only, so a look needs at least one.
    /// </summary>
    private static string Attack(WarriorLook look) => look.Attacks[0];

    /// <summary>
    /// A name with no warrior throws and ends the sheet. The dog and the rat share one attack clip
    /// and differ only in how far along it they are set.
    /// </summary>
    internal static Plate Pose(string name, string skin, Func<WarriorLook, string> clip, float progress)
    {
        var book = LookBook.Current;
        var (look, race) = book.FindWarrior($"warriors/{name}/{skin}") ?? throw new KeyNotFoundException(name);
        var rig = new RigGraphic(new Node(), book.CostumeOf(look).Skeleton, race.ToSkin());
        new SkeletalAnimation(rig).SetAnimation(0, book.Clips[clip(look)], loop: true).Progress = progress;
        return Theme.Plate(Plates.Sky, rig.Scaled(0.52f).At(Anchor.Bottom, -12, 16));
    }
}
