using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.UI.Progression.Evolution;

/// <summary>What the evolve and travel screens both ask of their presenters.</summary>
public interface IAdvanceScreenPresenter
{
    event Action? StateChanged;

    /// <summary>Only for show: the reward is paid when the age or the timeline has changed.</summary>
    IReadOnlyList<CurrencyData> GetReward();

    Sprite GetCurrencyIconFor(CurrencyType type);

    void OnScreenOpen();

    void OnScreenClosed();

    void OnScreenDisposed();

    void OnScreenActiveChanged(bool isActive);
}

public interface IEvolveScreenPresenter : IAdvanceScreenPresenter
{
    event Action? ButtonStateChanged;

    /// <summary>The coins that the player must hold; -1 when the evolution is free.</summary>
    float GetEvolutionPrice();

    string GetTimelineNumber();

    string GetDifficulty();

    Sprite? GetCurrentAgeIcon();

    Sprite? GetNextAgeIcon();

    string GetCurrentAgeName();

    string GetNextAgeName();

    bool CanEvolve();

    bool IsNextAgeAffordable();

    void OnEvolveClicked();

    void OnInactiveEvolveClicked();

    void OnInfoClicked();
}
