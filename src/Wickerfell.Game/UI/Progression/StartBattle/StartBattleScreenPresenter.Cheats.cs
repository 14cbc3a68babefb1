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

    private void SubscribeCheats(CheatPanel panel)
    {
        Cheat(panel.TimelineRow.Next, _timelineNavigator.MoveToNextTimeline);
        Cheat(panel.TimelineRow.Previous, _timelineNavigator.MoveToPreviousTimeline);
        Cheat(panel.AgeRow.Next, _ageNavigator.MoveToNextAge);
        Cheat(panel.AgeRow.Previous, _ageNavigator.MoveToPreviousAge);
        Cheat(panel.BattleRow.Next, _battleNavigator.ForceMoveToNextBattle);
        _subscriptions.Add(panel.BattleRow.Previous, OnPreviousBattleClicked);
        Cheat(panel.CoinsButton, () => Grant(CurrencyType.Coins, 10_000_000));
        Cheat(panel.GemsButton, () => Grant(CurrencyType.Gems, 10_000));
        Cheat(panel.SkillPetFeedButton, () => Grant(CurrencyType.SkillsPetFeed, 100));
        Cheat(panel.BattlePassXPButton, () => _battlePassResolver.TryAdd100XPByCheat());
        Cheat(panel.AllBattlesWonButton, _battleNavigator.SetAllBattlesWon);
        _subscriptions.Add(panel.CompleteTutorialButton, OnCompleteTutorialClicked);
        _subscriptions.Add(panel.CompleteBattleButton, _userContainer.AnalyticsStateHandler.AddCompletedBattle);
        if (_dungeonModelFactory.GetModel(DungeonType.VedoDuzu) is { } dungeon)
        {
            SubscribeDungeonCheats(panel.VedoDuzuRow, dungeon);
        }
    }

    private void SubscribeDungeonCheats(CheatRow row, IDungeonModel dungeon)
    {
        _subscriptions.Add(h => dungeon.LevelChanged += h, h => dungeon.LevelChanged -= h, Refresh);
        Cheat(row.Next, () => (dungeon.CanMoveNext() ? (Action)dungeon.MoveToNextLevel : dungeon.LevelUp)());
        Cheat(row.Previous, dungeon.MoveToPreviousLevel);
        Refresh();

        void Refresh() => row.Show($"{dungeon.Stage}-{dungeon.SubLevel}", dungeon.CurrentLevel > 1, true);
    }

    private void Cheat(Button button, Action action) => _subscriptions.Add(button, () =>
    {
        action();
        _audioService.PlayButtonSound();
    });

    private void Grant(CurrencyType type, float amount) => _bank.Add(new CurrencyData(type, amount, ItemSource.None));

    private void OnCompleteTutorialClicked()
    {
        _userContainer.TutorialStateHandler.CompleteTutorialStep(Constants.TutorialSteps.RACE_SELECTION);
        _userContainer.TutorialStateHandler.CompleteTutorialStep(Constants.TutorialSteps.COMPLETE_TUTORIAL_KEY);
    }

    private void OpenActivityPanel(ActivityPanelView view)
    {
        _activityPanelPresenter?.Dispose();
        _activityPanelPresenter = new ActivityPanelPresenter(_userContainer, view);
        _activityPanelPresenter.Initialize();
    }
}
