/*
 * Loads the summoning popup by its key and, through the base provider's Construct hook, hands it
 * the audio service and presenter it needs before showing.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Collection.Cards.Summoning;

public interface ISummoningPopupProvider
{
    Task<Disposable<SummoningPopup>> Load();
}

public sealed class SummoningPopupProvider(SummoningPopupPresenter presenter, IAudioService audioService)
    : PopupProvider<SummoningPopup>(SummoningPopup.Key), ISummoningPopupProvider
{
    protected override void Construct(SummoningPopup view) => view.Construct(audioService, presenter);
}
