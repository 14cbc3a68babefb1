using System.Xml.Linq;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>An age's icon: its three warriors before their base and landscape, set into the slots of one frame.</summary>
public static class AgeEmblem
{
    public static Sprite Draw(string name, string age, Race race)
    {
        var emblem = Wardrobe.Read("warriors/emblem");
        foreach (var slot in emblem.Descendants().Attributes("data-slot").ToList())
        {
            slot.Parent?.Add(Nested(DrawingFor(slot.Value, age), slot.Value));
        }

        return LookBook.Current.Wardrobe.Dress(name, emblem, race);
    }

    // Each drawing is a fresh tree of its own, which may be changed in place.
    private static XElement DrawingFor(string slot, string age) => slot switch
    {
        "landscape" => Wardrobe.Read($"landscapes/{age}"),
        "base" => Wardrobe.Read($"bases/{age}"),
        _ => LookBook.Current.FindWarrior($"warriors/{age}-{slot}/cat") is var (look, _)
            ? LookBook.Current.CostumeOf(look).AtRest()
            : throw new InvalidDataException($"The age '{age}' has no {slot} warrior."),
    };

    // Drawings choose their ids freely, so each gets a prefix before they share a document: its ids, and the links to them
    // in hrefs and in url(#...) references.
    private static XElement Nested(XElement drawing, string prefix)
    {
        foreach (var attribute in drawing.DescendantsAndSelf().Attributes())
        {
            var value = attribute.Value.Replace("url(#", $"url(#{prefix}-", StringComparison.Ordinal);
            if (attribute.Name == "id")
            {
                value = $"{prefix}-{value}";
            }
            else if (attribute.Name.LocalName.EndsWith("href", StringComparison.Ordinal) && value.StartsWith('#'))
            {
                value = $"#{prefix}-{value[1..]}";
            }

            attribute.Value = value;
        }

        drawing.Name = drawing.Name.Namespace + "g";
        drawing.SetAttributeValue("viewBox", null);
        return drawing;
    }
}
