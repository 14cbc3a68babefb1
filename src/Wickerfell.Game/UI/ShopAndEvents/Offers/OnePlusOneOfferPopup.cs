/*
 * Sets a paid list and a free list side by side, joined by a plus; callers spawn the cells into
 * either list, and the provider constructs the popup with its audio service.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>An offer laid out as one list bought and one given. No event opens it yet.</summary>
[Template(Key)]
public sealed class OnePlusOneOfferPopup : ClassicOfferViewBase
{
    public const string Key = "OnePlusOneOfferPopup";

    private readonly ClassicOfferListView _paidListView = new();
    private readonly ClassicOfferListView _freeListView = new();
    /// <summary>
    /// Hidden at first, so that a popup with only paid cells shows no stray plus.
    /// </summary>
    private readonly Image _plus = Theme.Icon("icons/plus", 72).Hidden();

    public OnePlusOneOfferPopup(Node node) : base(node) => Goods.Spaced(12).With(_paidListView, _plus, _freeListView);

    public ClassicOfferItem SpawnPaidItemView() => _paidListView.SpawnElement();

    public ClassicOfferItem SpawnFreeItemView()
    {
        // Repeated for each free cell, which changes nothing after the first.
        _plus.Node.Active = true;
        return _freeListView.SpawnElement();
    }
}

public sealed class OnePlusOneOfferPopupProvider(IAudioService audioService)
    : EventPopupProvider<OnePlusOneOfferPopup>(OnePlusOneOfferPopup.Key)
{
    protected override void Construct(OnePlusOneOfferPopup popup) => popup.Construct(audioService);
}
