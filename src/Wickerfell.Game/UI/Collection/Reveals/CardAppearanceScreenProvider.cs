/*
 * Loads the card reveal popup by its key and passes it the services and grid settings it needs.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Collection.Reveals;

public interface ICardAppearanceScreenProvider
{
    Task<Disposable<CardAppearancePopup>> Load();
}

public sealed class CardAppearanceScreenProvider(
    IAudioService audioService, IHapticService hapticService, IUIFactory uiFactory, CardAppearancePopupSettings settings)
    : PopupProvider<CardAppearancePopup>(CardAppearancePopup.Key), ICardAppearanceScreenProvider
{
    /// <summary>
    /// The popup cannot reveal cards until this has run, since it spawns faces through the factory
    /// given here.
    /// </summary>
    protected override void Construct(CardAppearancePopup view) =>
        view.Construct(audioService, hapticService, uiFactory, settings);
}
