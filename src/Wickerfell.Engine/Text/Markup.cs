using System.Globalization;
using System.Text.RegularExpressions;
using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Drawing;

namespace Wickerfell.Engine.Text;

/// <summary>A word, a space, a line break or a picture, with the look that the tags around it give.</summary>
internal readonly record struct Token(string Text, Color? Color, float Size, Sprite? Picture = null);

/// <summary>
/// Reads <c>color</c>, <c>size</c>, <c>style</c> and <c>sprite</c> tags out of a text. A closing tag with nothing to close
/// is dropped; anything else in angle brackets is text.
/// </summary>
internal static partial class Markup
{
    public static List<Token> Parse(string text, TextStyle style)
    {
        List<Token> tokens = [];
        Stack<Token> outer = [];
        var look = new Token("", null, style.Size);
        foreach (Match match in Pieces().Matches(text))
        {
            var value = match.Groups["value"].Value;
            switch (match.Groups["tag"].Value)
            {
                case "":
                    tokens.Add(look with { Text = match.Value == "\r\n" ? "\n" : match.Value });
                    break;
                case "sprite":
                    tokens.Add(look with { Picture = Art.Sprite("icons/" + value) });
                    break;
                case ['/', ..]:
                    look = outer.TryPop(out var restored) ? restored : look;
                    break;
                case var tag:
                    outer.Push(look);
                    look = Apply(look, tag, value, style);
                    break;
            }
        }

        return tokens;
    }

    private static Token Apply(Token look, string tag, string value, TextStyle style) =>
        tag == "size" && float.TryParse(value, CultureInfo.InvariantCulture, out var size) ? look with { Size = size }
        : style.Emphases.TryGetValue(value, out var emphasis)
            ? look with { Color = emphasis.Color, Size = look.Size * emphasis.Scale }
        : Color.TryParse(value, out var color) ? look with { Color = color }
        : look;

    [GeneratedRegex(
        """<(?<tag>/(color|size|style))>|<(?<tag>color|size|style|sprite)( name)?="?(?<value>[^">]*)"?>|\r?\n| |[^ \r\n<]+|<""")]
    private static partial Regex Pieces();
}
