/*
 * Adds to IAdvanceScreenPresenter what TravelScreen reads in UpdateView and the click it forwards
 * from its button.
 */
using Wickerfell.Game.UI.Progression.Evolution;

namespace Wickerfell.Game.UI.Progression.Travel;

public interface ITravelScreenPresenter : IAdvanceScreenPresenter
{
    bool CanTravel { get; }

    string GetTravelConditionHint();

    string GetTravelInfo();

    string GetTravelText();

    void OnTravelButtonClicked();
}
