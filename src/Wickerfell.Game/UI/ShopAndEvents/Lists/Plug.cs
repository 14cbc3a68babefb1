using Wickerfell.Game.UI.Framework.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Lists;

/// <summary>The empty cell that fills up a short row of the shop.</summary>
public sealed class Plug(Node node) : Component(node)
{
    public IUIFactory? OriginFactory { get; set; }

    public void Release() => OriginFactory?.Reclaim(this);
}
