/*
 * Draws what its presenter reports and passes the clicks back to it. Every handler goes into
 * Showing, so the base class removes it when the screen hides. StateChanged leads to a full
 * UpdateView, while ButtonStateChanged redraws only the price, the button and the glow.
 */
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.UI.Progression.Evolution;

/// <summary>The current age beside the next, with the button that leads from one to the other.</summary>
[Template(Key)]
public sealed partial class EvolveScreen : AdvanceScreen<IEvolveScreenPresenter>
{
    public const string Key = "EvolveScreen";

    protected override void Subscribe(IEvolveScreenPresenter presenter)
    {
        Showing.Add(h => _evolveButton.ButtonClicked += h, h => _evolveButton.ButtonClicked -= h, presenter.OnEvolveClicked);
        Showing.Add(h => _evolveButton.InactiveClicked += h, h => _evolveButton.InactiveClicked -= h,
            presenter.OnInactiveEvolveClicked);
        Showing.Add(h => _timelineInfoButton.Clicked += h, h => _timelineInfoButton.Clicked -= h, presenter.OnInfoClicked);
        Showing.Add(
            h => presenter.ButtonStateChanged += h, h => presenter.ButtonStateChanged -= h, () => UpdateButton(presenter));
    }

    protected override void UpdateView(IEvolveScreenPresenter presenter)
    {
        _timelineLabel.Text = presenter.GetTimelineNumber();
        _difficultyLabel.Text = presenter.GetDifficulty();
        (_currentAgeImage.Sprite, _currentAgeName.Text) = (presenter.GetCurrentAgeIcon(), presenter.GetCurrentAgeName());
        (_nextAgeImage.Sprite, _nextAgeName.Text) = (presenter.GetNextAgeIcon(), presenter.GetNextAgeName());
        // Needed here too, because a new age changes the price as well as the pictures.
        UpdateButton(presenter);
    }

    private void UpdateButton(IEvolveScreenPresenter presenter)
    {
        var price = presenter.GetEvolutionPrice();
        _evolveButton.SetPrice(price.ToCompactFormat());
        // A free evolution has the price -1, so the panel is hidden and the text set above is not
        // seen; a price of 500 shows it.
        _evolveButton.SetMoneyPanelActive(price > 0);
        _evolveButton.SetInteractable(presenter.CanEvolve());
        _readyGlow.Active = presenter.CanEvolve();
    }
}
