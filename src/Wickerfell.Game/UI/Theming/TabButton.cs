namespace Wickerfell.Game.UI.Theming;

/// <summary>One of a row of tabs. The selected one is gold, whether or not it can be pressed.</summary>
public sealed class TabButton(Node node, string text) : ThemedButton(node, Tone.Neutral, text)
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    protected override Tone ShownTone => IsSelected ? Tone.Premium : base.ShownTone;
}
