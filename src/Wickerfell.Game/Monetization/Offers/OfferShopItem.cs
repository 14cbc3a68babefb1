using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Offers;

/// <summary>A real-money offer as a shop item. It only describes the offer and grants nothing.</summary>
public abstract class OfferShopItem(StoreProduct product) : ShopItem
{
    /// <summary>Raised by every write, also of the value it already had.</summary>
    public event Action<bool>? IsActiveChanged;

    public StoreProduct Product => product;

    public string Id => product.Id;

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            IsActiveChanged?.Invoke(value);
        }
    }
}
