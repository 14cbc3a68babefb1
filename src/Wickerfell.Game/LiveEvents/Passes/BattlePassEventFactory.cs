/*
 * Builds a BattlePassEvent from the remote pass, the shared point settings and the player's save
 * record. TrySynchronize refreshes the record and BuildEvent then makes the model from it, so
 * remote changes reach the model only by way of the save. A new pass also gets the dates of its
 * cycle and takes over progress from the legacy save, if there is one. CreateModel builds from the
 * record alone and therefore has no bundle.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Scheduling;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Migrations;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>
/// Builds battle passes. A new one joins the cycle that is under way; moving on from there is the strategy's work.
/// </summary>
public sealed class BattlePassEventFactory(GameEventFactoryServices services, ILiveOps liveOps)
    : GameEventFactoryBase<BattlePassB>(services)
{
    private const string Kind = "BattlePass";

    public override GameEventBase? CreateModel(GameEventSavegame save) => BuildEvent(save, bundle: null, isNew: false);

    public override GameEventBase? TryCreateWithPendingRewards(GameEventSavegame save) =>
        CreateCarrier(new BattlePassEvent.BattlePassBuilder(), save, save.BattlePassSavegame);

    protected override GameEventBase? CreateNew(Source source, GameEventSavegame save)
    {
        // Failing here, before the dates are set and the legacy save is read, leaves the old
        // progress in place for a later attempt to migrate.
        if (!TrySynchronize(source, save))
        {
            return null;
        }

        (_, save.StartDateUtc, save.EndDateUtc) = GetCycle(Kind, source.Content.StartTime, source.Content.EventDuration);
        Log.Info($"Battle Pass Start Date UTC {save.StartDateUtc}");
        Log.Info($"Battle Pass End UTC {save.EndDateUtc}");
        var bundle = GetProduct(source);
        // Migration has to precede BuildEvent, because the model copies its points from the record
        // and takes its last seen level from it when constructed. Clearing the legacy save makes
        // this a one-time step; otherwise the next new pass would receive the same old progress
        // again.
        if (UserContainer.State.BattlePassSaveGame is { } legacy)
        {
            new MigrationToNewBattlePass(Logger).Migrate(save, legacy, bundle);
            UserContainer.State.BattlePassSaveGame = null;
            UserContainer.RequestSaveGame(false);
        }

        return BuildEvent(save, bundle, isNew: true);
    }

    protected override GameEventBase? SynchronizeAndRestore(Source source, GameEventSavegame save) =>
        TrySynchronize(source, save) ? BuildEvent(save, GetProduct(source), isNew: false) : null;

    /// <summary>
    /// Levels, rewards and objectives come from the remote pass; the saved list is there only for
    /// the claims already made on it. Without it, each synchronization would offer claimed rewards
    /// again.
    /// </summary>
    private static List<RewardItemWithObjective> SynchronizePoints(
        List<RewardItemWithObjective> saved, BattlePassB remote, Func<BattlePassPoint, IReadOnlyList<ItemWithAmount>> rewardOf) =>
        ResolveBPItems(remote, rewardOf).KeepingClaimsOf(saved, level => level.RewardItem);

    /// <summary>
    /// The selector decides which track is built, so the free and the paid list come from the same
    /// points and share the same objectives.
    /// </summary>
    private static IEnumerable<RewardItemWithObjective> ResolveBPItems(
        BattlePassB remote, Func<BattlePassPoint, IReadOnlyList<ItemWithAmount>> rewardOf) =>
        RewardRecords.ResolveItems(remote.Points, rewardOf)
            .Select(level => new RewardItemWithObjective { RewardItem = level.Reward, Objective = level.Point.Scores });

    /// <summary>
    /// Answers false before touching the save when the additional settings are missing, so a failed
    /// synchronization neither creates a record nor leaves one half updated.
    /// </summary>
    private bool TrySynchronize(Source source, GameEventSavegame save)
    {
        if (GetBattlePassAdditional() is not { } additional)
        {
            Logger.LogError("BattlePassAdditional is null. Cannot fetch PointsDungeonsBattle.");
            return false;
        }

        var remote = source.Content;
        // Id and threshold are set only when the record is created. Everything assigned after this
        // line is refreshed on each call, while level, points and leftovers are not touched here.
        var pass = save.BattlePassSavegame ??= new() { Id = remote.IntId, Threshold = source.Threshold };
        pass.CurrentStageStart = remote.StartTime;
        pass.DurationMinutes = Minutes(remote.EventDuration);
        SynchronizeAdditionalConfig(pass, additional);
        pass.FreePoints = SynchronizePoints(pass.FreePoints, remote, point => point.FreeReward);
        pass.PaidPoints = SynchronizePoints(pass.PaidPoints, remote, point => point.PremiumReward);
        return true;
    }

    private static void SynchronizeAdditionalConfig(BattlePassSavegame pass, BattlePassAdditional additional)
    {
        pass.PointsForMainBattle = additional.PointsMainBattle;
        pass.PointsForDungeonBattle = additional.PointsDungeonsBattle;
    }

    private BattlePassAdditional? GetBattlePassAdditional()
    {
        // Only the first entry counts; further ones are ignored.
        var additional = liveOps.All<BattlePassAdditional>().FirstOrDefault();
        if (additional is null)
        {
            Logger.LogError("BattlePassAdditionals is null or empty!");
        }

        return additional;
    }

    private BattlePassBundle? GetProduct(Source source) => GetProduct(Kind, source.Content.IAP, new BattlePassBundle.Builder());

    /// <summary>
    /// Gives null when the save holds no pass record. A null bundle is ignored by WithProduct,
    /// which logs a warning and leaves the model's Bundle null.
    /// </summary>
    private BattlePassEvent? BuildEvent(GameEventSavegame save, BattlePassBundle? bundle, bool isNew) =>
        save.BattlePassSavegame is not { } pass ? null : new BattlePassEvent.BattlePassBuilder()
            .WithId(save.Id)
            .WithIcon(Icons.GetEventIconFor(typeof(BattlePassEvent)))
            .WithSave(save)
            .WithFreePoints(Rewards.ResolveRewards(pass.FreePoints))
            .WithPaidPoints(Rewards.ResolveRewards(pass.PaidPoints))
            .WithUnclaimedRewards(Rewards.ResolveRewards(pass.UnclaimedRewards))
            .WithName(save.EventName)
            .WithProduct(bundle)
            .WithPointsForMainBattle(pass.PointsForMainBattle)
            .WithPointsForDungeonBattle(pass.PointsForDungeonBattle)
            .WithCurrentStageStart(pass.CurrentStageStart)
            .WithShowcaseToken(CreateToken(save, isNew))
            .Build();
}
