using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>Gems for real money.</summary>
public sealed class GemsBundle(StoreProduct product, GemsPack pack, Sprite majorIcon, RewardItemModel reward) : ShopItem
{
    public string Id => product.Id;

    public StoreProduct Product => product;

    public GemsPack Pack => pack;

    public Sprite MajorIcon => majorIcon;

    public RewardItemModel Reward => reward;

    public override int ShopItemViewId => pack.ShopItemViewId;
}
