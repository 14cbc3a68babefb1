/*
 * Loads the rating window in a Disposable that the caller disposes.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.Rating;

public interface IRateGameProvider
{
    Task<Disposable<RateGameScreen>> Load();
}
