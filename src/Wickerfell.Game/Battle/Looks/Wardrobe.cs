using System.Xml.Linq;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>
/// Everything is drawn once, for the cats. This repaints a drawing for another race, and gives it that race's face and tail.
/// </summary>
/// <param name="folder">Where the drawings lie. A dressed sprite's markup is made when the sprite is first drawn, perhaps
/// on a thread that runs no game, so it reads its race's features from here and not from the game.</param>
/// <param name="recolours">For each race, what the cats' colours become.</param>
public sealed class Wardrobe(string folder, Dictionary<Race, Dictionary<string, string>> recolours)
{
    /// <summary>Where the drawings of the game on this thread lie.</summary>
    public static string Folder => Path.Combine(GameHost.Current.Assets.Folder, "art");

    public static bool Has(string key) => !key.Contains("..") && File.Exists(PathOf(Folder, key));

    public static XElement Read(string key) => Read(Folder, key);

    public static float[] Numbers(XAttribute? attribute) =>
        attribute is null ? [] : [.. attribute.Value.Split(' ').Select(float.Parse)];

    /// <summary>A sprite of some of a drawing's elements, with its pivot on the drawing's origin.</summary>
    /// <param name="name">The sprite's name.</param>
    /// <param name="drawing">Its root.</param>
    /// <param name="race">Whom to dress it for.</param>
    /// <param name="keep">Chooses among the root's children.</param>
    /// <param name="box">The part to show, in the form of a view box; by default the drawing's own.</param>
    /// <param name="zoom">The sprite's pixels for each of the drawing's.</param>
    public Sprite Dress(
        string name, XElement drawing, Race race, Func<XElement, bool>? keep = null, float[]? box = null, float zoom = 1)
    {
        box ??= Numbers(drawing.Attribute("viewBox"));
        return Sprite.FromSvg(name, Markup, new Vector2(box[2], box[3]) * zoom, new(-box[0] / box[2], 1 + box[1] / box[3]));

        string Markup()
        {
            var children = drawing.Elements().Where(child => child.Name.LocalName == "defs" || keep?.Invoke(child) != false);
            var copy = new XElement(drawing.Name, drawing.Attributes(), children);
            copy.SetAttributeValue("viewBox", string.Join(' ', box));
            PutOnFeatures(copy, race);
            return recolours[race].Aggregate(copy.ToString(), (markup, colour) => markup.Replace(colour.Key, colour.Value));
        }
    }

    private static XElement Read(string folder, string key) => XElement.Load(PathOf(folder, key));

    private static string PathOf(string folder, string key) => Path.Combine(folder, key + ".svg");

    private void PutOnFeatures(XElement drawing, Race race)
    {
        var features = new Lazy<XElement>(() => Read(folder, $"warriors/races/{race}".ToLowerInvariant()));
        foreach (var use in drawing.Descendants().ToList())
        {
            if (use.Attribute("href")?.Value.Split('#') is ["races/cat.svg", var id])
            {
                use.ReplaceWith(features.Value.Descendants().First(feature => feature.Attribute("id")?.Value == id).Elements());
            }
        }
    }
}
