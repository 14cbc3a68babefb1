/*
 * Builds the Travel tab's panel and keeps it in step with its ITravelScreenPresenter. The
 * constructor lays out the decorated stage, the rewards inherited from the base class, the hint
 * and the button. Subscribe ties the button to the presenter, and UpdateView copies the
 * presenter's texts and state into the controls, so the rules of travelling stay in the presenter.
 */
using Wickerfell.Game.UI.Progression.Containers;
using Wickerfell.Game.UI.Progression.Evolution;

namespace Wickerfell.Game.UI.Progression.Travel;

/// <summary>Offers the next timeline, or names the battle that still stands in the way.</summary>
[Template(Key)]
public sealed class TravelScreen : AdvanceScreen<ITravelScreenPresenter>
{
    public const string Key = "TravelScreen";

    private readonly Label _travelInfo = Theme.Title();
    private readonly Label _travelConditionHint = Theme.Text(Styles.Body with { Color = Tone.Alert.Shade });
    private readonly ThemedButton _travelButton = Theme.Button("Travel", Tone.Confirm).Sized(620, 150);

    public TravelScreen(Node node) : base(node)
    {
        var stage = Theme.Group(
            Theme.Picture("travel/sky").Fitted(ImageFit.Cover).Fill(),
            TravelArt.Portal(640),
            TravelArt.Balloon().Scaled(0.56f).Bobbing(14, 3.4f),
            TravelArt.Cloud(460).At(Anchor.BottomLeft, -70, -50).Bobbing(6, 5),
            TravelArt.Cloud(400).Mirrored().At(Anchor.BottomRight, 60, -40).Bobbing(6, 4));
        // The clouds stand past the lower corners, at -70, -50 and 60, -40, so without the mask
        // they would spill over the stage's edge.
        _ = new Mask(stage, Plates.Sky.Radius);

        node.Add(Theme.Column(
                _travelInfo,
                stage.Fill(),
                Theme.Body("Six new ages and tougher foes await.\nYour cards and skills come along."),
                Rewards,
                _travelConditionHint,
                _travelButton)
            .Padded(28, 28, 28, 40)
            .On(Plates.Panel)
            .Fill(TabContainerScreen.ContentArea));
    }

    /// <summary>Travels whether or not the battles are won.</summary>
    public void ForceTravel() => Presenter?.OnTravelButtonClicked();

    /// <summary>
    /// Gives Showing both halves of the subscription, so the handler that was added can be taken
    /// off again.
    /// </summary>
    protected override void Subscribe(ITravelScreenPresenter presenter) =>
        Showing.Add(h => _travelButton.Clicked += h, h => _travelButton.Clicked -= h, presenter.OnTravelButtonClicked);

    /// <summary>
    /// With battles left, CanTravel is false: the button goes dead and the hint appears. Once all
    /// are won the button works and the hint is hidden, though its text is still set.
    /// </summary>
    protected override void UpdateView(ITravelScreenPresenter presenter)
    {
        _travelButton.Interactable = presenter.CanTravel;
        _travelButton.Label.Text = presenter.GetTravelText();
        _travelConditionHint.Node.Active = !presenter.CanTravel;
        _travelConditionHint.Text = presenter.GetTravelConditionHint();
        _travelInfo.Text = presenter.GetTravelInfo();
    }
}
