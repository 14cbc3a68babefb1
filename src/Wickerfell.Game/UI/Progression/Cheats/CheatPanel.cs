/*
 * Builds the cheat panel out of step rows, gift buttons, battle and tutorial buttons and the
 * activity panel. It changes nothing in the game itself: each press is raised as an event, and
 * whoever listens does the work. The rows and the activity panel are public so that their texts
 * can be set from outside.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>The developers' short cuts through the game.</summary>
public sealed class CheatPanel : Component
{
    public CheatPanel(Node node) : base(node)
    {
        // Each row gets functions that return the events, not the events themselves. An event's
        // value is null while nobody has subscribed, as is the case in this constructor, and would
        // stay null in a copy.
        TimelineRow = new CheatRow(new Node("Timeline"), () => PreviousTimelineClicked, () => NextTimelineClicked);
        AgeRow = new CheatRow(new Node("Age"), () => PreviousAgeClicked, () => NextAgeClicked);
        BattleRow = new CheatRow(new Node("Battle"), () => PreviousBattleClicked, () => NextBattleClicked);
        VedoDuzuRow = new CheatRow(new Node("Dungeon"), () => PreviousVedoDuzuClicked, () => NextVedoDuzuClicked);
        // The rows must exist by now, as they are placed here. The activity panel does already,
        // because property initializers run before the constructor's body.
        new Stack(node, Axis.Vertical).Spaced(16).Padded(28).On(Plates.Panel).Blocking().With(
            Theme.Grid(2, 440, 92).Spaced(16).With(TimelineRow, AgeRow, BattleRow, VedoDuzuRow),
            Theme.Grid(4, 212, 100).Spaced(16).With(
                Gift("10m", "icons/coin").Named("AddCoins").Raising(() => CoinsButtonClicked),
                Gift("10k", "icons/gem").Named("AddGems").Raising(() => GemsButtonClicked),
                Gift("100", "icons/pet-feed").Named("AddPetFeed").Raising(() => SkillPetFeedButtonClicked),
                Gift("100", "icons/pass-point").Named("AddPassPoints").Raising(() => BattlePassXPButtonClicked)),
            Theme.Grid(3, 288, 100).Spaced(16).With(
                Theme.Button("Win all", Tone.Magic).Raising(() => AllBattlesWonClicked),
                Theme.Button("+1 battle", Tone.Magic).Raising(() => CompleteBattleClicked),
                Theme.Button("Tutorial", Tone.Magic).Raising(() => CompleteTutorialClicked)),
            ActivityPanel);

        // The amount is only a caption; the sum really given is up to the listener. Two gifts both
        // read "100", and only their icons and names tell them apart.
        static Button Gift(string amount, string icon) => Theme.Button(amount, Tone.Confirm, icon);
    }

    public event Action? NextTimelineClicked;
    public event Action? PreviousTimelineClicked;
    public event Action? NextAgeClicked;
    public event Action? PreviousAgeClicked;
    public event Action? NextBattleClicked;
    public event Action? PreviousBattleClicked;
    public event Action? NextVedoDuzuClicked;
    public event Action? PreviousVedoDuzuClicked;
    public event Action? CoinsButtonClicked;
    public event Action? GemsButtonClicked;
    public event Action? SkillPetFeedButtonClicked;
    public event Action? BattlePassXPButtonClicked;
    public event Action? AllBattlesWonClicked;
    public event Action? CompleteBattleClicked;
    public event Action? CompleteTutorialClicked;

    public CheatRow TimelineRow { get; }

    public CheatRow AgeRow { get; }

    public CheatRow BattleRow { get; }

    public CheatRow VedoDuzuRow { get; }

    public ActivityPanelView ActivityPanel { get; } = new(new Node("Activity"));
}
