using System.Text.RegularExpressions;
using System.Xml.Linq;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>An age's icon: its three warriors before their base and landscape, set into the slots of one frame.</summary>
public static partial class AgeEmblem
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

    private static XElement DrawingFor(string slot, string age) => slot switch
    {
        "landscape" => Wardrobe.Read($"landscapes/{age}"),
        "base" => Wardrobe.Read($"bases/{age}"),
        _ => LookBook.Current.FindWarrior($"warriors/{age}-{slot}/cat") is var (look, _)
            ? LookBook.Current.CostumeOf(look).AtRest()
            : throw new InvalidDataException($"The age '{age}' has no {slot} warrior."),
    };

    // Drawings choose their ids freely, so each gets a prefix before they share a document.
    private static XElement Nested(XElement drawing, string prefix)
    {
        var group = XElement.Parse(IdOrLink().Replace(drawing.ToString(), $"$0{prefix}-"));
        group.Name = group.Name.Namespace + "g";
        group.SetAttributeValue("viewBox", null);
        return group;
    }

    [GeneratedRegex(""" id="|url\(#|href="#""")]
    private static partial Regex IdOrLink();
}
