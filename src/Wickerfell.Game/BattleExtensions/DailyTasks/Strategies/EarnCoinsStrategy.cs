using Wickerfell.Game.Config.Curves;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Counts the coins picked up in battles. Each battle has its own target curve, since later ones pay far more.</summary>
public sealed class EarnCoinsStrategy(DailyTaskModel model, DailyTaskContext context) : DailyTaskStrategy(model, context)
{
    protected override LinearFunction? TargetFunction =>
        Model.TargetFunctions.ElementAtOrDefault(Context.BattleNavigator.CurrentBattleIdx) ?? base.TargetFunction;

    protected override void Subscribe() =>
        Subscriptions.Add<float>(
            h => Context.CoinCounter.CoinsCollected += h, h => Context.CoinCounter.CoinsCollected -= h, Count);
}
