namespace Wickerfell.Game.UI.Framework.Menu;

/// <summary>Hides the battlefield behind every tab but the Battle tab.</summary>
public sealed class Curtain : Component
{
    public Curtain(Node node) : base(node) => new Canvas(node, Layer.Curtain).With(Theme.Ground()).Hidden();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
