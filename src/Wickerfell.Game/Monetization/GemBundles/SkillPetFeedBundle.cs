using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.GemBundles;

/// <summary>Pet feed for gems, as a store page defines it.</summary>
public sealed class SkillPetFeedBundle(SkillPetFeedPack pack, Sprite majorIcon, Sprite minorIcon) : ShopItem, IProduct
{
    public int Id => pack.IntId;

    public SkillPetFeedPack Pack => pack;

    public Sprite MajorIcon => majorIcon;

    public Sprite MinorIcon => minorIcon;

    public override int ShopItemViewId => pack.ShopItemViewId;

    public string Title => $"Skill pet feed bundle {Id}";

    public IReadOnlyList<CurrencyData> Price { get; } = (pack.Price?.Items ?? []).ToCurrencyDataList(ItemSource.Shop);

    public CurrencyData Quantity { get; } = pack.Reward is [var first, ..] ? first.ToCurrencyData(ItemSource.Shop) : default;
}
