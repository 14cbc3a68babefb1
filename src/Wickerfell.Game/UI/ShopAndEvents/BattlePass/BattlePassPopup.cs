/*
 * Lays out the battle pass window: a header with the points bar and level badge, an info button,
 * and the list of levels. It holds no pass logic; BattlePassPopupPresenter spawns the rows, sets
 * the texts and locks the closing controls during its replay. The provider calls Construct to add
 * the sounds.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>The running battle pass: time left, the points towards the next level, and a row for every level.</summary>
[Template(Key)]
public sealed class BattlePassPopup : PassPopup
{
    public const string Key = "BattlePassPopup";

    private readonly Button _infoButton = Theme.IconButton("icons/info", Tone.Neutral, 104).Named("Info");
    private readonly Label _timeToEndLaybel = Theme.Caption();
    private readonly Bar _exp = Theme.Bar(Tone.Confirm).Tall(60).FillWidth();
    private readonly Label _levelLaybel = Theme.Heading().Fill(14);
    private readonly Plate _levelImage = Theme.Plate(Plates.Badge(Tone.Neutral)).Sized(124);
    private readonly BattlePassListView _battlePassListView;

    public BattlePassPopup(Node node) : base(node, "Battle Pass")
    {
        // The list fills the row container that PassPopup provides, so the rows scroll with it.
        _battlePassListView = new BattlePassListView(Rows.Node);
        Header.With(
            Theme.Icon("events/battle-pass", 170),
            Theme.Column(Theme.Caption("Defeat enemies to earn points"), _exp, _timeToEndLaybel).Spaced(8).FillWidth(),
            _levelImage.With(_levelLaybel));
        Body.With(_infoButton.Over(Anchor.TopLeft, 30, -14));
    }

    /// <summary>
    /// Handlers go straight onto the button, where they run alongside the click sound that
    /// Construct adds.
    /// </summary>
    public event Action? OnShowInfo
    {
        add => _infoButton.Clicked += value;
        remove => _infoButton.Clicked -= value;
    }

    public override void Construct(IAudioService audioService)
    {
        base.Construct(audioService);
        _infoButton.Clicked += audioService.PlayButtonSound;
    }

    public BattlePassItem SpawnBattlePassItemView() => _battlePassListView.SpawnElement();

    /// <summary>
    /// Takes the points within the current level, not a total: 150 of 200 gives the text "150/200"
    /// and a bar at 0.75. The badge changes tone once the points reach the maximum, at 200 of 200.
    /// </summary>
    public void SetExpAndLvl(int expNow, int expMax, int level)
    {
        (_exp.Label.Text, _exp.Value) = ($"{expNow}/{expMax}", MathX.InverseLerp(0, expMax, expNow));
        _levelLaybel.Text = $"{level}";
        _levelImage.Style = Plates.Badge(expNow >= expMax ? Tone.Confirm : Tone.Neutral);
    }

    public void SetTimeToEnd(string time) => _timeToEndLaybel.Text = $"Event ends in: <color=green>{time}</color>";

    /// <summary>
    /// Covers both ways out, the dimmer behind the window and the close button. The button is found
    /// by its node name, and Single throws unless exactly one child of the window is called
    /// "Close", so renaming that node breaks this.
    /// </summary>
    public void SetStateExitButtons(bool isInteractable) =>
        Frame.Dimmer.Interactable =
            Frame.Window.Children.Single(child => child.Name == "Close").Get<Button>().Interactable = isInteractable;
}

public sealed class BattlePassPopupProvider(IAudioService audioService) : EventPopupProvider<BattlePassPopup>(BattlePassPopup.Key)
{
    protected override void Construct(BattlePassPopup view) => view.Construct(audioService);
}
