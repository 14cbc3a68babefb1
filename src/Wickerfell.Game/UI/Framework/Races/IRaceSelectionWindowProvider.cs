/*
 * Hands out the race window in a Disposable that its user disposes after the decision.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Races;

public interface IRaceSelectionWindowProvider
{
    Task<Disposable<RaceSelectionWindow>> Load();
}
