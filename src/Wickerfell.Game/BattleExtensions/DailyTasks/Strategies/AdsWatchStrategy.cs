namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Counts adverts. Its target follows how many the player watched in the last week.</summary>
public sealed class AdsWatchStrategy(DailyTaskModel model, DailyTaskContext context) : DailyTaskStrategy(model, context)
{
    private const int LowestLevel = 2;

    protected override bool RestartsWithAge => false;
    protected override int TargetLevel => Math.Max(LowestLevel, Context.User.State.AdsWeeklyWatchState.LastWeekWatchedAds);

    protected override void Subscribe()
    {
        var adverts = Context.User.State.AdsStatistics;
        Subscriptions.Add(h => adverts.AdsReviewedChanged += h, h => adverts.AdsReviewedChanged -= h, () => Count(1));
    }
}
