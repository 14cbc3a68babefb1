/*
 * Loads the mini shop, hands it its services in Prepare and releases it after a showing.
 * Initialize listens for insufficient funds, which force-closes a loaded popup. The two Dispose
 * methods differ: the one of IMiniShopProvider ends a showing, the one of IDisposable ends the
 * provider's subscription too.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.UI.ShopAndEvents.MiniShops;

public interface IMiniShopProvider
{
    bool IsUnlocked { get; }

    Task<Disposable<MiniShop>> Load();

    /// <summary>Releases the popup of one showing.</summary>
    void Dispose();
}

/// <summary>Loads the mini shop for each showing, and shuts it when the player is sent on to the Shop tab.</summary>
public sealed class MiniShopProvider(
    IAudioService audioService, IUIFactory uiFactory, IMiniShopPresenter presenter, IFeatureUnlockSystem features,
    CurrencyBank bank)
    : ScreenProvider<MiniShop>("MiniShop"), IMiniShopProvider, IInitializable, IDisposable
{
    public bool IsUnlocked => features.IsFeatureUnlocked(Feature.GemsShopping);

    public void Initialize() => GlobalEvents.OnInsufficientFunds += OnInsufficientFunds;

    void IMiniShopProvider.Dispose()
    {
        // Runs before Unload, while the popup is still at hand to return its rows.
        Screen?.Cleanup();
        Unload();
    }

    void IDisposable.Dispose()
    {
        // Without this the global event would keep calling the provider.
        GlobalEvents.OnInsufficientFunds -= OnInsufficientFunds;
        Unload();
    }

    protected override void Prepare(MiniShop miniShop) => miniShop.Construct(audioService, uiFactory, presenter, bank);

    private void OnInsufficientFunds() => Screen?.ForceHide();
}
