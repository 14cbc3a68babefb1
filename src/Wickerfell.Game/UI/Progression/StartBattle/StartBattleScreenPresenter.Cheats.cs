using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Progression.Cheats;

namespace Wickerfell.Game.UI.Progression.StartBattle;

// The wiring of the developers' panel.
public sealed partial class StartBattleScreenPresenter
{
    private ActivityPanelPresenter? _activityPanelPresenter;

    private IDungeonModel? VedoDuzuModel => _dungeonModelFactory.GetModel(DungeonType.VedoDuzu);

    private void SubscribeCheats(CheatPanel panel)
    {
        _subscriptions.Add(panel.TimelineRow.Next, OnNextTimelineClicked);
        _subscriptions.Add(panel.TimelineRow.Previous, OnPreviousTimelineClicked);
        _subscriptions.Add(panel.AgeRow.Next, OnNextAgeClicked);
        _subscriptions.Add(panel.AgeRow.Previous, OnPreviousAgeClicked);
        _subscriptions.Add(panel.BattleRow.Next, OnForceNextBattleClicked);
        _subscriptions.Add(panel.BattleRow.Previous, OnPreviousBattleClicked);
        _subscriptions.Add(panel.CoinsButton, OnCoinsBtnClicked);
        _subscriptions.Add(panel.GemsButton, OnGemsBtnClicked);
        _subscriptions.Add(panel.SkillPetFeedButton, OnSkillPetFeedButtonClicked);
        _subscriptions.Add(panel.BattlePassXPButton, OnBattlePassXPButtonClicked);
        _subscriptions.Add(panel.AllBattlesWonButton, OnAllBattlesWonClicked);
        _subscriptions.Add(panel.CompleteTutorialButton, OnCompleteTutorialClicked);
        _subscriptions.Add(panel.CompleteBattleButton, OnCompleteBattleClicked);
        if (VedoDuzuModel is { } dungeon)
        {
            _subscriptions.Add(h => dungeon.LevelChanged += h, h => dungeon.LevelChanged -= h, Refresh);
            _subscriptions.Add(panel.VedoDuzuRow.Next, () => OnNextVedoDuzuClicked(dungeon));
            _subscriptions.Add(panel.VedoDuzuRow.Previous, () => OnPreviousVedoDuzuClicked(dungeon));
            Refresh();

            void Refresh() => panel.VedoDuzuRow.Show($"{dungeon.Stage}-{dungeon.SubLevel}", dungeon.CurrentLevel > 1, true);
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

    private void OnBattlePassXPButtonClicked() => Cheat(() => _battlePassResolver.TryAdd100XPByCheat());

    private void OnAllBattlesWonClicked() => Cheat(_battleNavigator.SetAllBattlesWon);

    private void OnNextVedoDuzuClicked(IDungeonModel dungeon) =>
        Cheat(dungeon.CanMoveNext() ? dungeon.MoveToNextLevel : dungeon.LevelUp);

    private void OnPreviousVedoDuzuClicked(IDungeonModel dungeon) => Cheat(dungeon.MoveToPreviousLevel);

    private void OnCompleteBattleClicked() => _userContainer.AnalyticsStateHandler.AddCompletedBattle();

    private void OnCompleteTutorialClicked()
    {
        _userContainer.TutorialStateHandler.CompleteTutorialStep(Constants.TutorialSteps.RACE_SELECTION);
        _userContainer.TutorialStateHandler.CompleteTutorialStep(Constants.TutorialSteps.COMPLETE_TUTORIAL_KEY);
    }

    private void Grant(CurrencyType type, float amount) => Cheat(() => _bank.Add(new CurrencyData(type, amount, ItemSource.None)));

    private void Cheat(Action action)
    {
        action();
        _audioService.PlayButtonSound();
    }

    private void OpenActivityPanel(ActivityPanelView view)
    {
        _activityPanelPresenter?.Dispose();
        _activityPanelPresenter = new ActivityPanelPresenter(_userContainer, view);
        _activityPanelPresenter.Initialize();
    }
}
