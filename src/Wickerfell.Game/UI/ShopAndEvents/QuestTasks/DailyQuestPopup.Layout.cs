/*
 * Creates the widgets of the daily quest popup and stacks them in one column: event timer, weekly
 * bar, today's progress beside its prize, and the scrolling task list. It only arranges them; the
 * other half of the class fills them in Construct and calls AddMark for each weekly reward.
 */
using Wickerfell.Game.UI.ShopAndEvents.RewardCells;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

public sealed partial class DailyQuestPopup
{
    private readonly Label _eventTimerLabel = Theme.Caption();
    private readonly Pill _dailyTimer = Theme.Pill("icons/timer", width: 300);
    private readonly Bar _weeklyProgressBar = Theme.Bar(Tone.Neutral, height: 40);
    private readonly Bar _dailyProgressBar = Theme.Bar(Tone.Premium, height: 56).FillWidth();
    private readonly DailyQuestDailyRewardView _dailyQuestDailyRewardView = new(new Node("DailyReward"));
    private readonly DailyQuestTaskListView _taskListView = new(Theme.Column().Spaced(14).Node);
    private readonly ParticleAttractor _weeklyPointsAttractor = new(Theme.Icon("icons/weekly-point", 92).Node);
    private readonly FlyingCurrencySpawner _weeklyPointsSpawner = new(new Node(), Art.Sprite("icons/weekly-point"));

    public DailyQuestPopup(Node node) : base(node, "Daily Quest")
    {
        // The attractor is pinned to the left end of the weekly bar, and that is where flying
        // points are drawn to.
        var track = Theme.Group(
            _weeklyProgressBar.FillWidth(52, 62).At(0, -62).With(_weeklyPointsAttractor.Over(Anchor.Left, -6, 0)));
        var heading = Theme.Row(Theme.Body("Finish today's tasks").Aligned(TextAlign.Left), _dailyTimer);
        var today = Theme.Column(heading.FillWidth(), _dailyProgressBar);
        Body.Spaced(24).With(
            _eventTimerLabel,
            track.FillWidth().Tall(216).On(Plates.Inset),
            Theme.Row(today.Spaced(14).FillWidth(), _dailyQuestDailyRewardView).FillWidth(),
            Theme.Scroll(_taskListView).FillWidth().Tall(570));
        // Added to the popup's own node and not to Body, so the spawner takes no place in the
        // column.
        node.Add(_weeklyPointsSpawner);
    }

    /// <summary>
    /// The share is the horizontal position along the bar, from 0 at its start to 1 at its end; 0.5
    /// centres the mark on the bar's height.
    /// </summary>
    private WeeklyProgressRewardView AddMark(float share) =>
        _weeklyProgressBar.Node.Add(new WeeklyProgressRewardView(new Node("WeeklyReward")).Over(new Vector2(share, 0.5f), 0, 96));
}
