/*
 * Adds a row of rewards and a stock text to the shared offer layout; the presenter fills both, and
 * the provider constructs the popup with its audio service.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>One set of rewards, on sale a few times before the offer's cycle ends.</summary>
[Template(Key)]
public sealed class ClassicOfferPopup : ClassicOfferViewBase
{
    /// <summary>
    /// Shared by the template attribute and the provider, so that both name the same popup.
    /// </summary>
    public const string Key = "ClassicOfferPopup";

    private readonly ClassicOfferListView _listView = new();
    private readonly Label _avalivableLaybel = Theme.Text(Styles.Figure).Named("Stock");

    public ClassicOfferPopup(Node node) : base(node)
    {
        Goods.With(_listView);
        Facts.With(_avalivableLaybel);
    }

    /// <summary>
    /// Cells are not taken back here, so each call lengthens the row.
    /// </summary>
    public ClassicOfferItem SpawnItemView() => _listView.SpawnElement();

    public void SetAvalivableText(string text) => _avalivableLaybel.Text = text;
}

public sealed class ClassicOfferPopupProvider(IAudioService audioService)
    : EventPopupProvider<ClassicOfferPopup>(ClassicOfferPopup.Key)
{
    protected override void Construct(ClassicOfferPopup popup) => popup.Construct(audioService);
}
