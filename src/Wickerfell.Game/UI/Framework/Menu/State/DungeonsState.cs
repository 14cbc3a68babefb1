/*
 * Ties the Dungeons button to the dungeons screen: the base class does the showing and hiding, and
 * the provider given here loads the screen and later releases it.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>The Dungeons tab of the main menu.</summary>
public sealed class DungeonsState(MainMenu mainMenu, IDungeonsScreenProvider provider, IMyLogger logger)
    : MenuTabState<DungeonsScreen>(mainMenu, MenuButtonType.Dungeons, "_dungeonScreen", logger)
{
    protected override Task<Disposable<DungeonsScreen>> Load() => provider.Load();

    protected override void Release() => provider.Dispose();
}
