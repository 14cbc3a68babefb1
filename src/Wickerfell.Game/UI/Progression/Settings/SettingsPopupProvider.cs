/*
 * Prepares the popup with a presenter built for that showing. The presenter keeps no values of its
 * own but reads them from the services and the save, so nothing is lost when it is replaced, and
 * each showing starts from the current settings.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>Holds the settings popup for the length of one showing.</summary>
public sealed class SettingsPopupProvider(
    IAudioService audioService,
    IHapticService haptic,
    IRaceSelectionWindowProvider raceWindowProvider,
    IIAPService iapService,
    IUserContainer userContainer,
    IFeatureUnlockSystem features,
    IDeviceInfo device,
    IUrlOpener opener) : ScreenProvider<SettingsPopup>(SettingsPopup.Key), ISettingsPopupProvider
{
    protected override void Prepare(SettingsPopup screen) => screen.Construct(
        audioService,
        new SettingsPresenter(audioService, haptic, raceWindowProvider, iapService, userContainer, features, device, opener));
}
