using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>The bones that any warrior may have, and the clips that move them. One set serves every drawing.</summary>
public sealed class ClipBook
{
    private readonly Dictionary<string, AnimationClip> _clips;

    /// <param name="bones">Each bone with its parent, parents first.</param>
    /// <param name="hidden">The bones that show only while a clip says so.</param>
    /// <param name="clips">By name.</param>
    public ClipBook(OrderedDictionary<string, string> bones, string[] hidden, Dictionary<string, ClipData> clips)
    {
        Bones = [.. bones.Select(bone => new Bone(bone.Key, bones.IndexOf(bone.Value), Vector2.Zero, hidden.Contains(bone.Key)))];
        _clips = clips.ToDictionary(clip => clip.Key, clip => Compile(clip.Key, clip.Value));
    }

    /// <summary>Without their pivots, which each drawing gives.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    public AnimationClip this[string name] =>
        _clips.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no clip '{name}'.");

    public int IndexOf(string bone) => Bones.Index().FirstOrDefault(entry => entry.Item.Name == bone) is { Item: not null } found
        ? found.Index
        : throw new InvalidDataException($"There is no bone '{bone}'.");

    private AnimationClip Compile(string name, ClipData clip) => new(
        name,
        clip.Duration,
        [.. clip.Moves.Select(move => Compile(move.Key.Split('.'), move.Value))],
        [.. clip.Events.Select(moment => new ClipEvent(moment.Key, moment.Value))]);

    // Two keys are a steady motion, such as a wheel's; more are eased.
    private Timeline Compile(string[] target, float[][] keys) => new(
        IndexOf(target[0]),
        Enum.Parse<Channel>(target[1]),
        new Curve([.. keys.Select(key => (key[0], key[1]))]) { Smooth = keys.Length > 2 });

    /// <summary>A clip as it is written: "bone.Channel" with its [moment, value] keys. Moments run from 0 to 1.</summary>
    public sealed record ClipData(Dictionary<string, float[][]> Moves)
    {
        public float Duration { get; init; } = 1;
        public Dictionary<string, float> Events { get; init; } = [];
    }
}
