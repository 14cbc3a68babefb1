namespace Wickerfell.Game.Monetization.GemBundles;

/// <summary>Sells the bundles that cost gems.</summary>
public interface IIGPService
{
    event Action<IGPDto>? Purchased;

    IReadOnlyList<CoinsBundle> CoinsBundles { get; }

    IReadOnlyList<SkillPetFeedBundle> SkiilPetFeeds { get; }

    void StartPurchase(CoinsBundle bundle);

    void StartPurchase(SkillPetFeedBundle bundle);

    /// <summary>Builds both lists anew. A bundle of an earlier build can still be bought, as it was then.</summary>
    void UpdateProducts();
}

/// <summary>A purchase made with in-game currency, as the analytics want it.</summary>
public sealed record IGPDto(
    string PurchaseId, string PurchaseType, int PurchaseAmount, int PurchasePrice, string PurchaseCurrency);
