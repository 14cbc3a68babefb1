/*
 * Collects the clips that the warriors use, keeps the first warrior for each, and draws eight
 * clips to a page. The grid has as many columns as there are Moments, so each row is one clip.
 */
using Wickerfell.Game.Battle.Looks;

namespace Wickerfell.Tools.Sheets;

/// <summary>A strip of frames of every clip, each played by the first warrior that uses it.</summary>
public sealed class ClipSheet : ISheet
{
    private static readonly float[] Moments = [0, 0.25f, 0.38f, 0.5f, 0.75f];

    public void Draw(Easel easel)
    {
        var strips = LookBook.Current.WarriorNames.SelectMany(ClipsOf).DistinctBy(strip => strip.Clip);
        foreach (var (index, page) in strips.Chunk(8).Index())
        {
            var frames = page.SelectMany(strip => Moments.Select(
                moment => WarriorSheet.Pose(strip.Warrior, "cat", _ => strip.Clip, moment)));
            easel.Page($"clips-{index + 1}", Theme.Grid(Moments.Length, 212, 230).Spaced(4).With(frames));
        }
    }

    private static IEnumerable<(string Warrior, string Clip)> ClipsOf(string name)
    {
        var (look, _) = LookBook.Current.FindWarrior($"warriors/{name}/cat") ?? throw new KeyNotFoundException(name);
        // A warrior without an AggroWalk repeats its Walk here, and all of them list "shout";
        // DistinctBy in Draw drops such repeats.
        string[] clips = [look.Idle, look.Walk, look.AggroWalk ?? look.Walk, "shout", .. look.Attacks];
        return clips.Select(clip => (name, clip));
    }
}
