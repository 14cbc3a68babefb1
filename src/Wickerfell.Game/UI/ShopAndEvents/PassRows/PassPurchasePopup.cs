/*
 * Builds the window that offers a premium track: a picture on a decorated stage, one checked line
 * for each perk, and a button carrying the price. It decides nothing about the sale.
 * PassPurchasePresenter sets the price, listens to OnPurchase and calls Close.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>Sells a pass's premium track for money.</summary>
public abstract class PassPurchasePopup : EventPopupView
{
    private readonly TransactionButton _purchaseButton = new(new Node("Buy"));

    protected PassPurchasePopup(Node node, string title, IElement picture, params string[] perks) : base(node, title)
    {
        var stage = Theme.Plate(Plates.Sky, Flourish.Rays(1100, Palette.Coins), picture, Flourish.Glitter(700, 360, 6))
            .Tall(400).FillWidth();
        // The mask takes the plate's own corner radius, so rays and glitter are cut off at its
        // rounded edge.
        _ = new Mask(stage.Node, Plates.Sky.Radius);
        // One step above the popup layer, so this window draws over a popup sorted at that layer.
        Frame.Canvas.SortOrder = Layer.Popup + 1;
        Frame.Toned(Tone.Premium).Body.With(
            stage,
            Theme.Column(perks.Select(Perk)).Spaced(14).FillWidth(20),
            _purchaseButton.Sized(460, 140));
    }

    public event Action? OnPurchase
    {
        add => _purchaseButton.ButtonClicked += value;
        remove => _purchaseButton.ButtonClicked -= value;
    }

    public void Construct(IAudioService audioService)
    {
        CloseOnCancel(audioService);
        _purchaseButton.ButtonClicked += audioService.PlayButtonSound;
    }

    public void SetPurchaseButton(string price)
    {
        _purchaseButton.SetPrice(price);
        // The price arrives as finished text, so the button's separate currency icon is hidden.
        _purchaseButton.HideCurrencyIcon();
    }

    public void Close() => Dismiss();

    private static Stack Perk(string text) =>
        Theme.Row(Theme.Icon("icons/check", 60), Theme.Body(text).Aligned(TextAlign.Left)).FillWidth();
}
