/*
 * Hands the rating screen its sound service, the review flow and a callback that opens the
 * device's store page, so the screen itself needs neither the device info nor the opener.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.UI.Progression.Rating;

/// <summary>Holds the rating prompt for the length of one showing.</summary>
public sealed class RateGameScreenProvider(IAudioService audioService, IReviewFlow review, IDeviceInfo device, IUrlOpener opener)
    : ScreenProvider<RateGameScreen>(RateGameScreen.Key), IRateGameProvider
{
    protected override void Prepare(RateGameScreen screen) => screen.Construct(audioService, review, DirectlyOpen);

    private void DirectlyOpen() => opener.Open(device.StorePageUrl);
}
