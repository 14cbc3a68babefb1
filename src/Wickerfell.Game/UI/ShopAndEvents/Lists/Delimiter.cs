namespace Wickerfell.Game.UI.ShopAndEvents.Lists;

/// <summary>The separator above a shop section that has something in it.</summary>
public sealed class Delimiter(Node node) : Component(node)
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
