/*
 * Lays out the frame that offer popups share and passes taps on the price to a presenter.
 * Subclasses fill the Goods and Facts rows in their constructors, Construct wires the sounds and
 * buttons, and the presenter writes texts, mascot and price through the setters. The view starts
 * no purchase itself: it raises OnPurchase and leaves the buying to the listener.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>What the offer popups share: a laden hamper with its bonus, the goods, the time left and the price.</summary>
public abstract class ClassicOfferViewBase : EventPopupView
{
    private readonly TransactionButton _purchaseButton = new(new Node("Buy"));
    private readonly Image _mascot = Theme.Icon(360);
    private readonly Label _discountLaybel = Theme.Text(Styles.Tiny);
    private readonly Pill _timer = Theme.Pill("icons/timer", width: 290);

    protected ClassicOfferViewBase(Node node) : base(node, "")
    {
        Frame.Toned(Tone.Magic);
        // Goods and Facts come from initializers, which run before this body, so they can be
        // placed here and filled by the subclass afterwards.
        Body.With(
            Theme.Plate(Plates.Sky,
                Theme.Icon("shopfront/rays", 420).At(110, 0).Spinning(40),
                _mascot.At(-230, -14),
                Theme.Picture("reveal/hamper-lid").Scaled(0.72f).At(160, 120).Rotated(-14),
                Theme.Icon("shop/gems-2", 250).At(70, 66),
                Theme.Icon("shop/feed-1", 190).At(210, 44).Rotated(-14),
                Theme.Picture("reveal/hamper").Scaled(0.76f).At(130, -84),
                Flourish.Glitter(700, 340, 5),
                Theme.Icon("shopfront/burst", 210).With(_discountLaybel).Over(Anchor.BottomRight, -66, 84)
                    .Rotated(-10)).Tall(430).FillWidth(),
            Goods,
            Facts.With(_timer.Named("Timer")),
            _purchaseButton.Sized(480, 140));

        // Unusable until it has a price.
        _purchaseButton.HideCurrencyIcon();
        // This text stays when the offer has no product, since the presenter then does not call
        // SetPurchaseButton.
        _purchaseButton.SetPrice("Unavailable");
        _purchaseButton.SetInteractable(false);
    }

    public event Action? OnPurchase;

    protected Stack Goods { get; } = Theme.Row();

    protected Stack Facts { get; } = Theme.Row().Spaced(56);

    public void Construct(IAudioService audioService)
    {
        CloseOnCancel(audioService);
        // Call Construct once for each popup: a second handler would raise OnPurchase twice for
        // one tap.
        _purchaseButton.ButtonClicked += OnPurchaseVoid;

        void OnPurchaseVoid()
        {
            audioService.PlayButtonSound();
            OnPurchase?.Invoke();
        }
    }

    public void SetHeaderText(string text) => Title.Text = text;

    public void SetDiscountText(string text) => _discountLaybel.Text = text;

    public void SetTimerText(string text) => _timer.Label.Text = text;

    /// <summary>
    /// Any race but Dog gets the cat.
    /// </summary>
    public void SetRace(Race race) => _mascot.Sprite = Art.Sprite(race == Race.Dog ? "mascots/dog" : "mascots/cat");

    public void SetPurchaseButton(string price)
    {
        _purchaseButton.SetInteractable(true);
        _purchaseButton.SetPrice(price);
    }

    /// <summary>Nothing answers from now on, so a second click on the price buys nothing.</summary>
    public void Close() => Dismiss();
}
