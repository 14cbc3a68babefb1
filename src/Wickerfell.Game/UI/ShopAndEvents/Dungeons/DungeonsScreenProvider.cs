using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

/// <summary>Loads the content of the Dungeons tab once and keeps it.</summary>
public sealed class DungeonsScreenProvider(IDungeonsScreenPresenter presenter)
    : ScreenProvider<DungeonsScreen>(DungeonsScreen.Key), IDungeonsScreenProvider
{
    public void Dispose()
    {
        Screen?.Dispose();
        Unload();
    }

    protected override void Prepare(DungeonsScreen screen) => screen.Construct(presenter);
}
