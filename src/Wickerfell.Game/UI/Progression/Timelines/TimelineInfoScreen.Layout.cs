namespace Wickerfell.Game.UI.Progression.Timelines;

public sealed partial class TimelineInfoScreen
{
    private const float CardGap = 60;

    private readonly Label _timelineText = Theme.Text(Styles.Giant);
    private readonly Label _difficultyText = Theme.Small();
    private readonly TimelineProgressBar _progressBar = new(new Node("Progress"));
    private readonly Button _exitBtn = Theme.Button("Continue", Tone.Confirm).Sized(520, 144);
    private readonly ParticleEmitter _confetti = Flourish.Confetti();

    // The light that rises behind the cards as a new age draws near.
    private readonly AlphaGroup _dawn = new(Theme.Group(Flourish.Rays(2600, Palette.Coins))) { Alpha = 0 };

    private readonly Canvas _canvas;
    private readonly AgeInfoListView _ageInfoListView;
    private readonly ScrollView _scrollRect;

    public TimelineInfoScreen(Node node) : base(node)
    {
        _canvas = new Canvas(node, Layer.Takeover) { Enabled = false };

        // Padded so that the first and the last card, and so each one between, can stand in the middle of the screen.
        var cards =
            Theme.Row(_progressBar.Tall(40).Floating().At(Anchor.BottomLeft, Screen.Width / 2, AgeInfoView.MarkerHeight - 20))
            .Spaced(CardGap)
            .Padded((Screen.Width - AgeInfoView.Width) / 2, 0);
        _ageInfoListView = new AgeInfoListView(cards.Node);
        _scrollRect = Theme.Scroll(cards, Axis.Horizontal).Named("Ages").Fill(0, 290, 0, 260);
        node.With(
            Theme.Ground(),
            _dawn.At(0, 200),
            Theme.Column(_timelineText, Theme.Tag(_difficultyText, Tone.Magic)).Spaced(4).At(Anchor.Top, 0, -70),
            _scrollRect,
            _exitBtn.At(Anchor.Bottom, 0, 80),
            _confetti.At(0, 250));
    }
}
