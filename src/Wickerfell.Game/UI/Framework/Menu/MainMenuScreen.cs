/*
 * Lays out the tab row and links it to the menu logic. The constructor builds the decor, the
 * buttons and the tutorial steps, and Construct then makes the screen and MainMenu known to each
 * other. Construct has to precede Show, or the menu opens without its logic. A highlight change
 * resizes the buttons and then places the whole row anew.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.UI.Framework.Menu;

/// <summary>The row of five tabs along the bottom of the screen, in which the open one is wider than the others.</summary>
[Template(Key)]
public sealed class MainMenuScreen : Component
{
    public const string Key = "MainMenu";

    /// <summary>
    /// Widens the open tab by 1.65 and leaves its height alone.
    /// </summary>
    private static readonly Vector2 HighlightedBtnScale = new(1.65f, 1);

    private readonly Canvas _canvas;
    private MainMenu? _mainMenu;

    public MainMenuScreen(Node node) : base(node)
    {
        Buttons = [DungeonButton, UpgradeButton, BattleButton, CardsButton, ShopButton];
        var decor = Theme.Plate(
            Plates.Wood, Theme.Plate(new(Palette.WoodLight)).FillWidth().Tall(18).At(Anchor.Top, 0, -Plates.Outline));
        decor.FillWidth(-Plates.Outline).Tall(Theme.MenuHeight + Plates.Outline).At(Anchor.Bottom, 0, -Plates.Outline);
        node.With(decor.Blocking());
        _canvas = new Canvas(node.With(Buttons), Layer.Menu) { Enabled = false };
        UpgradesTutorialStep = new TutorialStep(UpgradeButton.Node, Constants.TutorialSteps.UPGRADE_SCREEN_BTN);
        // Evolution and skills have no tab of their own, so their hints point at the upgrades and
        // cards tabs.
        EvolveTutorialStep = new TutorialStep(UpgradeButton.Node, Constants.TutorialSteps.EVOLVE_HINT);
        CardsTutorialStep = new TutorialStep(CardsButton.Node, Constants.TutorialSteps.CARDS_SCREEN_BTN);
        SkillsTutorialStep = new TutorialStep(CardsButton.Node, Constants.TutorialSteps.SKILLS_SCREEN_BTN);
        InitButtonsLayout();
    }

    public MenuButton DungeonButton { get; } = new(MenuButtonType.Dungeons, AttractableParticleType.KeysVedoDuzu);

    public MenuButton UpgradeButton { get; } = new(MenuButtonType.Upgrades);

    public MenuButton BattleButton { get; } = new(MenuButtonType.Battle);

    public MenuButton CardsButton { get; } = new(MenuButtonType.Cards, AttractableParticleType.CardTab);

    public MenuButton ShopButton { get; } = new(MenuButtonType.Shop);

    /// <summary>From left to right.</summary>
    public IReadOnlyList<MenuButton> Buttons { get; }

    public TutorialStep UpgradesTutorialStep { get; }

    public TutorialStep EvolveTutorialStep { get; }

    public TutorialStep CardsTutorialStep { get; }

    public TutorialStep SkillsTutorialStep { get; }

    public IReadOnlyList<TutorialStep> TutorialSteps =>
        [CardsTutorialStep, UpgradesTutorialStep, EvolveTutorialStep, SkillsTutorialStep];

    public void Construct(MainMenu mainMenu) => (_mainMenu, mainMenu.Screen) = (mainMenu, this);

    public void Show()
    {
        Node.Active = true;
        // Not awaited, so the canvas is enabled without waiting for the tabs to finish
        // initializing.
        _mainMenu?.OnScreenOpened().Forget();
        _canvas.Enabled = true;
    }

    public void Hide()
    {
        Node.Active = false;
        _mainMenu?.OnScreenClosed();
    }

    public void SetButtonHighlighted(MenuButtonType type, bool isOn)
    {
        // The divisor counts the open tab as 1.65 and the other four as 1 each, 5.65 in all. A
        // screen 1130 wide gives normal tabs of 200 and an open one of 330, and 4 × 200 + 330
        // fills the row exactly.
        var normalSize = new Vector2(Screen.Width / (HighlightedBtnScale.X + Buttons.Count - 1), Theme.MenuHeight);
        foreach (var button in Buttons)
        {
            var isHighlighted = isOn && button.Type == type;
            button.SetSize(isHighlighted ? normalSize * HighlightedBtnScale : normalSize);
            button.SetHighlighted(isHighlighted);
        }

        RebuildLayout();
    }

    private void InitButtonsLayout() => SetButtonHighlighted(MenuButtonType.Battle, false);

    private void RebuildLayout()
    {
        // Positions are measured from the middle of the row to each button's centre. At width 1130
        // the row starts at -565, so a first tab 200 wide sits at -465 and the second begins at
        // -365.
        var left = -Screen.Width / 2;
        foreach (var button in Buttons)
        {
            button.At(left + button.Node.Size.X / 2, 0);
            left += button.Node.Size.X;
        }
    }
}
