using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Store;

namespace Wickerfell.Platform;

/// <summary>The four windows that the local services put over the game, drawn by whoever knows the game's look.</summary>
public interface IPlatformOverlays
{
    /// <summary>Answers true for Buy and false for Cancel.</summary>
    Task<bool> ConfirmPurchaseAsync(StoreProduct product);

    /// <summary>Ends when the player closes the advert; answers whether it had run for all its seconds.</summary>
    Task<bool> ShowAdvertAsync(AdFormat format, float seconds, Action clicked);

    /// <summary>Answers whether the player agrees.</summary>
    Task<bool> AskConsentAsync();

    /// <summary>Answers the stars given, or null when the player declines.</summary>
    Task<int?> AskReviewAsync();
}
