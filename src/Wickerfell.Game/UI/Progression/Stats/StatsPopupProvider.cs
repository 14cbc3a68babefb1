using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.Stats;

/// <summary>Holds the stats popup for the length of one showing.</summary>
public sealed class StatsPopupProvider(IAudioService audioService, IStatsPopupPresenter presenter)
    : ScreenProvider<StatsPopup>(StatsPopup.Key), IStatsPopupProvider
{
    protected override void Prepare(StatsPopup screen) => screen.Construct(audioService, presenter);
}
