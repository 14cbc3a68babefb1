namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>A battle shows the same few numbers over and over, so each is typeset once and drawn wherever it is needed.</summary>
internal sealed class DamageLabels
{
    private static readonly TextStyle Style = Styles.Small with { Color = Palette.Coins };

    private readonly Dictionary<string, Label> _labels = [];

    public Label For(string text) =>
        _labels.TryGetValue(text, out var label) ? label : _labels[text] = Theme.Text(Style, text).Sized(240, 64);

    public void Clear() => _labels.Clear();
}
