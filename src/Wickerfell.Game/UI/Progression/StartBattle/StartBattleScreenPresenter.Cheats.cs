/*
 * Connects the developers' panel to the same navigators, bank and dungeon model that the game
 * uses, so a cheat changes the real player state. Most handlers go through Cheat or Gift, which
 * differ only in when the click sounds. The panel's rows are not updated by the handlers but by
 * the change events of the navigators and the dungeon, which are followed while the screen is
 * open.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Progression.Cheats;

namespace Wickerfell.Game.UI.Progression.StartBattle;

// The wiring of the developers' panel.
public sealed partial class StartBattleScreenPresenter
{
    /// <summary>
    /// Stays set after it is disposed, so closing and reopening dispose it again and its Dispose
    /// has to bear repeated calls.
    /// </summary>
    private ActivityPanelPresenter? _activityPanelPresenter;
    /// <summary>
    /// Fetched by Subscribe, so it is null before the first opening, and its users also allow for a
    /// null from the factory.
    /// </summary>
    private IDungeonModel? _vedoDuzuModel;

    private void WireCheats(CheatPanel panel)
    {
        panel.NextTimelineClicked += OnNextTimelineClicked;
        panel.PreviousTimelineClicked += OnPreviousTimelineClicked;
        panel.NextAgeClicked += OnNextAgeClicked;
        panel.PreviousAgeClicked += OnPreviousAgeClicked;
        // The panel's next button forces the move, while the player's arrow uses the ordinary one.
        // Going back shares the arrow's handler, and so resets the loss streak as well.
        panel.NextBattleClicked += OnForceNextBattleClicked;
        panel.PreviousBattleClicked += OnPreviousBattleClicked;
        panel.NextVedoDuzuClicked += OnNextVedoDuzuClicked;
        panel.PreviousVedoDuzuClicked += OnPreviousVedoDuzuClicked;
        panel.CoinsButtonClicked += OnCoinsBtnClicked;
        panel.GemsButtonClicked += OnGemsBtnClicked;
        panel.SkillPetFeedButtonClicked += OnSkillPetFeedButtonClicked;
        panel.BattlePassXPButtonClicked += OnBattlePassXPButtonClicked;
        panel.AllBattlesWonClicked += OnAllBattlesWonClicked;
        panel.CompleteTutorialClicked += OnCompleteTutorialClicked;
        panel.CompleteBattleClicked += OnCompleteBattleClicked;
    }

    private void OnVedoDuzuLevelChanged()
    {
        if (_vedoDuzuModel is { } dungeon)
        {
            // Stage 2 with sublevel 3 reads "2-3". Going back needs a level above 1; going forward
            // is always offered, because the handler can level up instead.
            Screen?.CheatPanel.VedoDuzuRow.Show($"{dungeon.Stage}-{dungeon.SubLevel}", dungeon.CurrentLevel > 1, true);
        }
    }

    private void OnNextTimelineClicked() => Cheat(_timelineNavigator.MoveToNextTimeline);

    private void OnPreviousTimelineClicked() => Cheat(_timelineNavigator.MoveToPreviousTimeline);

    private void OnNextAgeClicked() => Cheat(_ageNavigator.MoveToNextAge);

    private void OnPreviousAgeClicked() => Cheat(_ageNavigator.MoveToPreviousAge);

    private void OnForceNextBattleClicked() => Cheat(_battleNavigator.ForceMoveToNextBattle);

    private void OnCoinsBtnClicked() => Grant(CurrencyType.Coins, 10_000_000);

    private void OnGemsBtnClicked() => Grant(CurrencyType.Gems, 10_000);

    private void OnSkillPetFeedButtonClicked() => Grant(CurrencyType.SkillsPetFeed, 100);

    private void OnBattlePassXPButtonClicked() => Gift(() => _battlePassResolver.TryAdd100XPByCheat());

    private void OnAllBattlesWonClicked() => Gift(_battleNavigator.SetAllBattlesWon);

    private void OnNextVedoDuzuClicked()
    {
        if (_vedoDuzuModel is { } dungeon)
        {
            // Picks the method here and lets Cheat call it: a step to the next level if there is
            // one to move to, otherwise a level-up.
            Cheat(dungeon.CanMoveNext() ? dungeon.MoveToNextLevel : dungeon.LevelUp);
        }
    }

    /// <summary>
    /// Without a model nothing moves, but the click still sounds.
    /// </summary>
    private void OnPreviousVedoDuzuClicked() => Cheat(() => _vedoDuzuModel?.MoveToPreviousLevel());

    private void OnCompleteBattleClicked() => _userContainer.AnalyticsStateHandler.AddCompletedBattle();

    private void OnCompleteTutorialClicked()
    {
        // Completes these two steps only; other steps are left as they are.
        _userContainer.TutorialStateHandler.CompleteTutorialStep(Constants.TutorialSteps.RACE_SELECTION);
        _userContainer.TutorialStateHandler.CompleteTutorialStep(Constants.TutorialSteps.COMPLETE_TUTORIAL_KEY);
    }

    /// <summary>
    /// The amount is a float, which holds whole numbers exactly up to 16,777,216, so the 10,000,000
    /// coins arrive unrounded.
    /// </summary>
    private void Grant(CurrencyType type, float amount) =>
        Gift(() => _bank.Add(new CurrencyData(type, amount, ItemSource.None)));

    // A move clicks once the screen has followed it; a gift clicks first, so that its spray's sound comes after.
    private void Cheat(Action action)
    {
        action();
        _audioService.PlayButtonSound();
    }

    private void Gift(Action action)
    {
        _audioService.PlayButtonSound();
        action();
    }

    private void OpenActivityPanel(ActivityPanelView view)
    {
        // Each opening gets a new presenter, and the previous one is let go first so that two do
        // not serve the same view.
        _activityPanelPresenter?.Dispose();
        _activityPanelPresenter = new ActivityPanelPresenter(_userContainer, view);
        _activityPanelPresenter.Initialize();
    }
}
