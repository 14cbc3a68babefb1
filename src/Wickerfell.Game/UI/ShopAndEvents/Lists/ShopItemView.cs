using Wickerfell.Game.UI.Framework.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Lists;

/// <summary>The base of every product row of the shop.</summary>
public abstract class ShopItemView(Node node, int id = 0) : Component(node)
{
    /// <summary>The view id under which the UI factory knows this row's template.</summary>
    public int Id { get; } = id;

    public IUIFactory? OriginFactory { get; set; }

    public abstract void Cleanup();

    public void Release() => OriginFactory?.Reclaim(this);
}
