using Wickerfell.Engine.Drawing;

namespace Wickerfell.Engine.Text;

/// <summary>How text looks. <paramref name="Font"/> is the key of a TrueType file, such as "fonts/Fredoka-SemiBold".</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>The outline's thickness, as a fraction of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is repeated below the text, as a fraction of the size.</summary>
    public float Drop { get; init; }

    /// <summary>Whether a line that is too long breaks between words before the text shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>What the names in <c>color</c> and <c>style</c> tags mean in this style.</summary>
    public IReadOnlyDictionary<string, Emphasis> Emphases { get; init; } = new Dictionary<string, Emphasis>();
}

/// <summary>A named change of colour or size inside a text.</summary>
public readonly record struct Emphasis(Color? Color, float Scale = 1);
