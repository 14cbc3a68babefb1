/*
 * Maps a view id from the shop's data to a new row view on a node of its own.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.RowViews;

/// <summary>The rows that the shop's data can ask for by view id.</summary>
public static class ShopItemTemplates
{
    /// <summary>
    /// Ids 2, 3 and 4 share one view type; 3 differs in node name and tone. An id outside 1 to 9,
    /// such as 10, gives null.
    /// </summary>
    public static ShopItemView? Build(int id) => id switch
    {
        1 => new GemsBundleView(new Node("GemsBundle"), id),
        2 or 4 => new CoinsBundleView(new Node("CoinsBundle"), id, Tone.Neutral),
        3 => new CoinsBundleView(new Node("PetFeedBundle"), id, Tone.Food),
        5 => new ProfitOfferView(new Node("ProfitOffer"), id),
        6 => new FreeGemsPackView(new Node("FreePack"), id),
        7 => new AdsGemsPackView(new Node("AdvertPack"), id),
        8 => new DailyChallengeOfferView(new Node("DailyChallengeOffer"), id),
        9 => new SpeedOfferView(new Node("SpeedOffer"), id),
        _ => null,
    };
}
