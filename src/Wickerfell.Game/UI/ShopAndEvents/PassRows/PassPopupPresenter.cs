using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>What the two passes' popups share: the way to the purchase, and a redraw once it is made.</summary>
public abstract class PassPopupPresenter : IDisposable
{
    private readonly CancellationTokenSource _closed = new();
    private readonly SingleFlow _purchase = new();
    private readonly PassEvent _pass;
    private readonly PassPopup _popup;

    protected PassPopupPresenter(PassEvent pass, PassPopup popup)
    {
        (_pass, _popup) = (pass, popup);
        popup.StatePurchaseButton(!pass.IsPurchased);
        popup.OnPurchase += ShowPurchasePopup;
        pass.OnPassPurchased += OnPassPurchased;
    }

    /// <summary>Cancelled as the popup starts to close, which closes whatever was opened from it.</summary>
    protected CancellationToken Closed => _closed.Token;

    protected abstract IAPBundleBase? Bundle { get; }

    /// <summary>Does nothing to be seen while the store does not know the product.</summary>
    public void ShowPurchasePopup()
    {
        if (Bundle is { Product: null })
        {
            Bundle.TryUpdateProduct();
        }

        if (Bundle is { Product: not null } bundle)
        {
            _purchase.Run(() => ShowAndClosePurchasePopup(bundle));
        }
    }

    public void Dispose()
    {
        _pass.OnPassPurchased -= OnPassPurchased;
        _closed.Cancel();
    }

    protected abstract Task ShowAndClosePurchasePopup(IAPBundleBase bundle);

    protected abstract void ReloadList();

    private void OnPassPurchased()
    {
        _popup.StatePurchaseButton(false);
        ReloadList();
    }
}
