/*
 * Shows a missed price beside coins bundles and tells the caller, through a task, when the popup
 * is over. Construct must come first; ShowAndAwaitForDecision then paints the price, follows the
 * coins cell and has the presenter fill the container. The wait ends with the normal presentation
 * or with ForceHide.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.MiniShops;

/// <summary>Offers coins for gems at the moment a price is missed. The price shows red until the coins suffice.</summary>
[Template("MiniShop")]
public sealed class MiniShop : PopupView
{
    private static readonly Color Missing = new(1, 0, 0);

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// A completion source cannot be reset, so after ForceHide this instance no longer waits.
    /// </summary>
    private readonly TaskCompletionSource<bool> _forcedClose = new();
    private readonly Label _coinsLabel = Theme.Title().Named("Price");
    private IMiniShopPresenter? _miniShopPresenter;
    private CurrencyCell? _coins;

    public MiniShop(Node node) : base(node, "Need more coins?")
    {
        Container = new(Theme.Grid(3, 276, ProductCardView.Height).Spaced(14).Node);
        Body.With(Theme.Row(Theme.Text(Styles.Figure, "It costs"), Theme.Icon("icons/coin", 84), _coinsLabel)
            .Spaced(16).Padded(48, 14).On(Plates.Inset), Container);
        Frame.Toned(Tone.Premium);
    }

    public MiniItemShopContainer Container { get; }

    public void Construct(IAudioService audioService, IUIFactory uiFactory, IMiniShopPresenter presenter, CurrencyBank bank)
    {
        (_miniShopPresenter, _coins) = (presenter, bank.GetCell(CurrencyType.Coins));
        presenter.MiniShop = this;
        Container.Construct(uiFactory);
        CloseOnCancel(audioService);
    }

    public async Task<bool> ShowAndAwaitForDecision(float price)
    {
        var coins = _coins ?? throw new InvalidOperationException("The mini shop has not been constructed.");
        _coinsLabel.Text = price.ToCompactFormat();
        Recolour();
        // Drops the handler of an earlier showing, which would otherwise recolour for its old
        // price.
        _subscriptions.Dispose();
        _subscriptions.Add<double>(h => coins.OnAmountAdded += h, h => coins.OnAmountAdded -= h, _ => Recolour());
        _miniShopPresenter?.OnMiniShopOpened();
        // WhenAny yields the task that finished first, and the second await unwraps its result.
        return await await Task.WhenAny(Present(), _forcedClose.Task);

        void Recolour() => _coinsLabel.Color = coins.IsEnough(price) ? Color.White : Missing;
    }

    /// <summary>Closes at once, without the animation.</summary>
    public void ForceHide()
    {
        // Cleaning up before the result is set means the rows are released before the waiting
        // caller is told.
        Cleanup();
        _forcedClose.TrySetResult(true);
    }

    /// <summary>
    /// Can run twice, from ForceHide and then from the provider; by then the presenter and
    /// container hold no rows.
    /// </summary>
    public void Cleanup()
    {
        _subscriptions.Dispose();
        _miniShopPresenter?.OnMiniShopClosed();
        Container.Cleanup();
        Frame.Canvas.Enabled = false;
    }
}
