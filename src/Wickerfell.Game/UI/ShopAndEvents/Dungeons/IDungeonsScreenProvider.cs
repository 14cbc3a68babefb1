/*
 * Loads the Dungeons tab in a disposable wrapper and disposes it.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

public interface IDungeonsScreenProvider
{
    Task<Disposable<DungeonsScreen>> Load();

    void Dispose();
}
