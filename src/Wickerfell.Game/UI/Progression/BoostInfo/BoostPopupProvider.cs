/*
 * Loads the boost popup by its key and gives it its services through Construct, so that a caller
 * who awaits Load needs only to call Show and dispose the result.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

public interface IBoostPopupProvider
{
    Task<Disposable<BoostPopup>> Load();
}

public sealed class BoostPopupProvider(
    IAudioService audioService, IBoostPopupPresenter presenter, BoostDataPresenter.Factory factory)
    : PopupProvider<BoostPopup>(BoostPopup.Key), IBoostPopupProvider
{
    protected override void Construct(BoostPopup view) => view.Construct(audioService, presenter, factory);
}
