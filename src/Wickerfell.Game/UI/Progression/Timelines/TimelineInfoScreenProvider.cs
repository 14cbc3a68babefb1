/*
 * Loads the timeline overview through the ScreenProvider base under TimelineInfoScreen.Key, and
 * Prepare hands the screen its services through Construct. Whoever calls Load ends with Dispose,
 * which takes the screen down.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.Timelines;

public interface ITimelineInfoScreenProvider
{
    Task<Disposable<TimelineInfoScreen>> Load();

    void Dispose();
}

public sealed class TimelineInfoScreenProvider(
    IAudioService audioService,
    ITimelineInfoPresenter presenter,
    IMyLogger logger,
    IAdsService adsService,
    IAgeNavigator ageNavigator) : ScreenProvider<TimelineInfoScreen>(TimelineInfoScreen.Key), ITimelineInfoScreenProvider
{
    /// <summary>
    /// Disposes the screen, if there is one, before Unload.
    /// </summary>
    public void Dispose()
    {
        Screen?.Dispose();
        Unload();
    }

    protected override void Prepare(TimelineInfoScreen screen) =>
        screen.Construct(audioService, presenter, logger, adsService, ageNavigator);
}
