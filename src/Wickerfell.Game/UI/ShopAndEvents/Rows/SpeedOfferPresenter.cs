/*
 * Fills the banner of a speed offer once its picture has been loaded.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

/// <summary>Shows a speed offer; nothing sells it yet.</summary>
public sealed class SpeedOfferPresenter(
    SpeedOffer offer, SpeedOfferView view, IAssetProvider assetProvider, IAudioService audioService)
    : ProductPresenter<SpeedOfferView>(view, audioService)
{
    /// <summary>
    /// Returns at the first wait that is not finished yet, so the row may still be empty when
    /// Initialize is done.
    /// </summary>
    public override void Initialize() => FillAsync().Forget();

    private async Task FillAsync()
    {
        // Description, value and button are set only after this wait, so they appear together with
        // the picture.
        View.SetMajorIcon(await assetProvider.Load<Sprite>(offer.Config.MajorIconKey));
        View.SetDescription(offer.Config.Description);
        View.SetValue($"x{offer.Config.BattleSpeed?.SpeedFactor}");
        Button.HideCurrencyIcon();
    }

    public sealed class Factory : Factory<SpeedOffer, SpeedOfferView, SpeedOfferPresenter>;
}
