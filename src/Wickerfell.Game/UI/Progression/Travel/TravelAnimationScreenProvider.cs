/*
 * Loads TravelAnimationScreen by its key; TravelScreenPresenter makes one per journey.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.Travel;

public sealed class TravelAnimationScreenProvider() : ScreenProvider<TravelAnimationScreen>(TravelAnimationScreen.Key);
