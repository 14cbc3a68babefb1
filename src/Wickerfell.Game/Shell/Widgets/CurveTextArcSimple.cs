namespace Wickerfell.Game.Shell.Widgets;

/// <summary>A line of text whose letters stand upright along an arc, the middle of which rests on the node.</summary>
public sealed class CurveTextArcSimple(Node node, TextStyle style, string text, float arcDegrees = 60, float angleOffset = 0)
    : Component(node)
{
    private readonly Label[] _letters = [.. text.Select(letter => node.Add(Theme.Text(style, $"{letter}")))];

    public void UpdateCurve()
    {
        // Each label has room for its outline on both sides; within a word, neighbours share it.
        var advances = _letters.Select(letter => letter.TextSize.X - 1.5f * style.Outline * style.Size).ToArray();
        var width = advances.Sum();
        var arc = float.DegreesToRadians(arcDegrees);
        var left = 0f;
        foreach (var (letter, advance) in _letters.Zip(advances))
        {
            var fromMiddle = (left + advance / 2) / width - 0.5f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angleOffset) + fromMiddle * arc);
            letter.Node.Position = arc == 0 ? new Vector2(fromMiddle * width, 0) : width / arc * new Vector2(sin, cos - 1);
            left += advance;
        }
    }

    protected override void OnEnabled() => UpdateCurve();
}
