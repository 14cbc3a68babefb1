using System.Xml.Linq;
using Wickerfell.Engine.Animation;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>
/// A warrior's drawing, cut into a rig. The drawing stands on its origin facing right, and each of its top-level groups names the
/// bone it rides on (<c>data-bone</c>), where that bone turns (<c>data-pivot</c>) and where shots leave (<c>data-launch</c>).
/// </summary>
public sealed class Costume
{
    private const float PortraitSide = 256;

    private static readonly Race[] Races = [Race.Cat, Race.Dog, Race.Rat];

    private readonly XElement _drawing;
    private readonly Wardrobe _wardrobe;
    private readonly ClipBook _clips;
    private readonly float[] _box;

    public Costume(string name, Wardrobe wardrobe, ClipBook clips)
    {
        (_drawing, _wardrobe, _clips) = (Wardrobe.Read($"warriors/{name}"), wardrobe, clips);
        _box = Wardrobe.Numbers(_drawing.Attribute("data-figure") ?? _drawing.Attribute("viewBox"));
        var parts = _drawing.Elements().Where(part => BoneOf(part) is not null).ToList();

        Skeleton = new Skeleton(
            [.. clips.Bones.Select(bone => bone with { Pivot = PivotOf(bone) })],
            [.. parts.Select(part => new Slot(IndexOf(part), Skins(part)))]);

        var weapon = parts.Find(part => part.Attribute("data-launch") is not null);
        (WeaponBone, LaunchPoint) = (weapon is null ? clips.IndexOf("arm") : IndexOf(weapon), Point(parts, "data-launch"));

        Vector2 PivotOf(Bone bone) => Point(parts.Where(part => BoneOf(part) == bone.Name), "data-pivot");

        Dictionary<string, Sprite> Skins(XElement part) => Races.ToDictionary(
            race => race.ToSkin(), race => wardrobe.Dress($"{name}/{BoneOf(part)}", _drawing, race, child => child == part));
    }

    public Skeleton Skeleton { get; }
    public int WeaponBone { get; }

    /// <summary>In the drawing's pixels, with y up, like <see cref="Height"/>.</summary>
    public Vector2 LaunchPoint { get; }

    public float Height => -_box[1];

    /// <summary>The whole warrior at rest, standing at the bottom of a square.</summary>
    public Sprite Portrait(string name, Race race)
    {
        var side = MathF.Max(_box[2], _box[3]);
        float[] square = [_box[0] - (side - _box[2]) / 2, _box[1] - (side - _box[3]), side, side];
        return _wardrobe.Dress(name, _drawing, race, IsShown, square, PortraitSide / side);
    }

    /// <summary>The drawing without the parts that show only in a fight.</summary>
    public XElement AtRest() => new(_drawing.Name, _drawing.Attributes(), _drawing.Elements().Where(IsShown));

    private static string? BoneOf(XElement part) => part.Attribute("data-bone")?.Value;

    private static Vector2 Point(IEnumerable<XElement> parts, string attribute) =>
        Wardrobe.Numbers(parts.Attributes(attribute).FirstOrDefault()) is [var x, var y] ? new(x, -y) : Vector2.Zero;

    private bool IsShown(XElement part) => BoneOf(part) is null || !_clips.Bones[IndexOf(part)].IsHidden;

    private int IndexOf(XElement part) => _clips.IndexOf(BoneOf(part) ?? "");
}
