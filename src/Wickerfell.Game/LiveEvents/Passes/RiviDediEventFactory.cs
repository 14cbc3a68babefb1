/*
 * Turns live-operations data and saved records into RiviDediEvent models. A new fund passes an
 * eligibility check, gets its record filled from the source, takes over any legacy save and is
 * then built. A restored one has its record refreshed from the source, or is built from the save
 * alone when there is no source to read. Synchronize must come before BuildEvent on the paths that
 * have a source, because BuildEvent only reads the points already held in the save.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Scheduling;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Migrations;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>Builds RiviDedis: a new one for a player within its range, and a saved one until all of it is claimed.</summary>
public sealed class RiviDediEventFactory(GameEventFactoryServices services, RiviDediLoader loader)
    : GameEventFactoryBase<RiviDediB>(services)
{
    /// <summary>Whether a player at this timeline and age, both counted from 1, may be given a new fund.</summary>
    public static bool GetThresholdForOldUser(IReadOnlyList<UserProgressComponent> range, int timeline, int age) => range switch
    {
        [] => false,
        [var only] => timeline == only.Timeline && age == only.Age,
        [var first, var last, ..] => timeline > first.Timeline ? age <= last.Age : age >= first.Age,
    };

    /// <summary>
    /// With no bundle the model's ProductId is null, so PassStrategy decides whether the premium
    /// track is bought from the pass's own purchase record instead of matching a product.
    /// </summary>
    public override GameEventBase? CreateModel(GameEventSavegame save) => BuildEvent(save, bundle: null, isNew: false);

    /// <summary>
    /// The builder is passed on bare: unlike in BuildEvent, no points, product or user container
    /// are set here.
    /// </summary>
    public override GameEventBase? TryCreateWithPendingRewards(GameEventSavegame save) =>
        CreateCarrier(new RiviDediEvent.RiviDediBuilder(), save, save.RiviDediSavegame);

    public void StartLoader() => loader.InitData();

    protected override GameEventBase? CreateNew(Source source, GameEventSavegame save)
    {
        // A legacy fund that was already unlocked qualifies the player by itself, wherever they
        // stand now; otherwise the configured range decides.
        var legacy = UserContainer.State.RiviDediSaveGame;
        var isEligible = legacy is { IsFeatureUnlocked: true }
            || GetThresholdForOldUser(source.Content.RangeOpenFeature, TimelineState.TimelineNumber, TimelineState.AgeNumber);
        Log.Info($"[RiviDedi] Player is eligible for a new fund: {isEligible}");
        // Leaving here keeps both the new save and the legacy one untouched, so eligibility can be
        // judged afresh on another attempt.
        if (!isEligible)
        {
            return null;
        }

        (save.StartDateUtc, save.EndDateUtc) = (Time.DeviceUtcNow, DateTime.MaxValue);
        // Creates the fund record inside the save, so it is in place before the migration runs and
        // before BuildEvent looks for it.
        Synchronize(source, save);
        var bundle = GetProduct(source);
        if (legacy is not null)
        {
            new MigrationToNewRiviDedi(Logger).Migrate(save, legacy, bundle);
            // Dropped only after Migrate has read it. Left in place, it would count towards
            // eligibility and be migrated again the next time a fund is created.
            UserContainer.State.RiviDediSaveGame = null;
            UserContainer.RequestSaveGame(false);
        }

        return BuildEvent(save, bundle, isNew: true);
    }

    protected override GameEventBase? SynchronizeAndRestore(Source source, GameEventSavegame save)
    {
        save.EventName = source.Definition.Name;
        (save.StartDateUtc, save.EndDateUtc) = (source.ListedSince, source.ListedSince.AddSeconds(source.Definition.Duration));
        // The record is refreshed even for a fund that is fully claimed, but null is returned for
        // it, so no model is built.
        return Synchronize(source, save).IsFeatureClaimed ? null : BuildEvent(save, GetProduct(source), isNew: false);
    }

    private static RiviDediSavegame Synchronize(Source source, GameEventSavegame save)
    {
        // Threshold and duration are written only when the record is first created; later calls
        // keep the saved values even if the source has changed.
        var fund = save.RiviDediSavegame ??= new()
        {
            Threshold = source.Threshold,
            DurationMinutes = Minutes(source.Definition.Duration),
        };
        // Rows are rebuilt from the remote points on each call, with the old rows passed in so
        // that claims carry over. A remote point at timeline 2, age 3 is saved as 1 and 2.
        fund.FreePoints = SynchronizePoints(fund.FreePoints, source.Content, point => point.FreeReward);
        fund.PaidPoints = SynchronizePoints(fund.PaidPoints, source.Content, point => point.PremiumReward);
        return fund;
    }

    // The calendar counts timelines and ages from 1, the save from 0.
    private static List<RiviDediRewardItem> SynchronizePoints(
        List<RiviDediRewardItem> saved, RiviDediB remote, Func<GemsFundPoint, IReadOnlyList<ItemWithAmount>> rewardOf) =>
        RewardRecords.ResolveItems(remote.Points, rewardOf)
            .Select(row => new RiviDediRewardItem
            {
                RewardItem = row.Reward,
                TimelineNumber = row.Point.Timeline - 1,
                AgeNumber = row.Point.Age - 1,
            })
            .KeepingClaimsOf(saved, row => row.RewardItem);

    private RiviDediBundle? GetProduct(Source source) =>
        GetProduct("RiviDedi", source.Content.IAP, new RiviDediBundle.RiviDediBundleBuilder());

    private IReadOnlyList<RiviDediItemModel> ResolvePoints(List<RiviDediRewardItem> saved) =>
        saved.ConvertAll(row => new RiviDediItemModel(Rewards.ResolveReward(row.RewardItem), row.TimelineNumber, row.AgeNumber));

    private RiviDediEvent? BuildEvent(GameEventSavegame save, RiviDediBundle? bundle, bool isNew)
    {
        // A save without a fund record gives no model, which can happen through CreateModel since
        // it does not synchronize first.
        if (save.RiviDediSavegame is not { } fund)
        {
            return null;
        }

        StartLoader();
        return new RiviDediEvent.RiviDediBuilder()
            .WithId(save.Id)
            .WithIcons(Icons.GetEventIconsFor(typeof(RiviDediEvent)))
            .WithSave(save)
            .WithFreePoints(ResolvePoints(fund.FreePoints))
            .WithPaidPoints(ResolvePoints(fund.PaidPoints))
            .WithName(save.EventName)
            .WithProduct(bundle)
            .WithUserContainerTemp(UserContainer)
            .WithShowcaseToken(CreateToken(save, isNew))
            .Build();
    }
}
