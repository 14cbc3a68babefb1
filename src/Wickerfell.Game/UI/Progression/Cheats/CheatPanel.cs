namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>The developers' short cuts through the game.</summary>
public sealed class CheatPanel : Component
{
    public CheatPanel(Node node) : base(node) => new Stack(node, Axis.Vertical).Spaced(16).Padded(28).On(Plates.Panel).Blocking().With(
        Theme.Grid(2, 440, 92).Spaced(16).With(TimelineRow, AgeRow, BattleRow, VedoDuzuRow),
        Theme.Grid(4, 212, 100).Spaced(16).With(CoinsButton, GemsButton, SkillPetFeedButton, BattlePassXPButton),
        Theme.Grid(3, 288, 100).Spaced(16).With(AllBattlesWonButton, CompleteBattleButton, CompleteTutorialButton),
        ActivityPanel);

    public CheatRow TimelineRow { get; } = new(new Node("Timeline"));

    public CheatRow AgeRow { get; } = new(new Node("Age"));

    public CheatRow BattleRow { get; } = new(new Node("Battle"));

    public CheatRow VedoDuzuRow { get; } = new(new Node("Dungeon"));

    public Button CoinsButton { get; } = Theme.Button("10m", Tone.Confirm, "icons/coin").Named("AddCoins");

    public Button GemsButton { get; } = Theme.Button("10k", Tone.Confirm, "icons/gem").Named("AddGems");

    public Button SkillPetFeedButton { get; } = Theme.Button("100", Tone.Confirm, "icons/pet-feed").Named("AddPetFeed");

    public Button BattlePassXPButton { get; } = Theme.Button("100", Tone.Confirm, "icons/pass-point").Named("AddPassPoints");

    public Button AllBattlesWonButton { get; } = Theme.Button("Win all", Tone.Magic);

    public Button CompleteBattleButton { get; } = Theme.Button("+1 battle", Tone.Magic);

    public Button CompleteTutorialButton { get; } = Theme.Button("Tutorial", Tone.Magic);

    public ActivityPanelView ActivityPanel { get; } = new(new Node("Activity"));
}
