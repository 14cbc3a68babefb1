/*
 * Feeds JSON documents to the local live-ops service and checks the objects, conditions and
 * profile that come out. Documents must be written before `Start`, which initializes the service
 * and returns the list its callbacks fill; `Profile` is called after that. Conditions that read
 * the profile have no answer until it is loaded.
 */
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Profiles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Platform.Tests.LiveOps;

public sealed class LocalLiveOpsTests : IDisposable
{
    private readonly TestPlatform _platform = new();

    private LocalLiveOps LiveOps => _platform.Local.LiveOps;

    [Fact]
    public void References_reach_across_files_and_one_that_leads_nowhere_is_reported_and_left_out()
    {
        // Of the three points only "first" resolves: "missing" matches no record, and "829" in the
        // other document is a `MoneyItem`, not a point. That leaves one point and two warnings.
        _platform.Write("data/live-ops/a.json", """
            { "ActiveEvent": [ { "GameEvent": { "RecordId": "7", "ConcreteEventBase":
                { "Kind": "BattlePassB", "StartTime": "2026-01-05T00:00:00Z", "Points": [ "missing", "first", "829" ] } } } ] }
            """);
        _platform.Write("data/live-ops/b.json", """
            { "BattlePassPoint": [ { "Alias": "first", "FreeReward": [ { "Item": "829", "Count": 5 } ] } ],
              "MoneyItem": [ { "RecordId": "829", "CurrencyType": "Gems" } ] }
            """);
        Start();

        var gameEvent = Assert.Single(LiveOps.ActiveEvents).GameEvent!;
        var pass = Assert.IsType<BattlePassB>(gameEvent.ConcreteEventBase);
        // `DateTime` equality ignores the kind, so UTC is compared separately.
        Assert.Equal((7, new DateTime(2026, 1, 5), DateTimeKind.Utc), (gameEvent.IntId, pass.StartTime, pass.StartTime.Kind));
        Assert.Equal([new(LiveOps.All<MoneyItem>()[0], 5)], Assert.Single(pass.Points).FreeReward);
        Assert.Equal(2, _platform.Warnings.Count);
    }

    [Fact]
    public void Conditions_wait_for_the_profile_and_then_follow_it_across_a_restart()
    {
        // Order matters: the first passing price is sold, and the second has no condition, so it
        // serves as the fallback while the timeline is below 2.
        _platform.Write("data/live-ops/prices.json", """
            { "ConditionalPrice": [
                { "Condition": { "Value": "Progress.Timeline", "Min": 2 }, "Price": { "ProductId": "dear" } },
                { "Price": { "ProductId": "cheap" } } ] }
            """);
        Start();
        Assert.Equal(PassType.Delayed, LiveOps.All<Condition>()[0].Check());

        var profile = Profile();
        Assert.Equal("cheap", Sold());
        List<string> changes = [];
        profile.ValueChanged += (path, value) => changes.Add($"{path}={value}");
        profile.Progress.Timeline = 2;
        // Setting the same value again must raise no second change.
        profile.Progress.Timeline = 2;
        Assert.Equal(["Progress.Timeline=2"], changes);

        _platform.Restart();
        // The restart brings a new service, so it has to be started and the profile loaded again.
        // "dear" then proves that timeline 2 was stored.
        Start();
        Profile();
        Assert.Equal("dear", Sold());

        string? Sold() => LiveOps.All<ConditionalPrice>().FirstPassing()?.Price?.ProductId;
    }

    [Fact]
    public void It_answers_inside_the_call_unless_it_is_slowed()
    {
        Assert.Equal(["ready", "CacheRead", "LocalProfileRead", "TablesReady", "Finished"], Start());

        LiveOps.Delay = 2;
        var heard = Start();
        // With a delay of 2 seconds nothing is heard at about 1.5, and all five reports are in by
        // about 2.5.
        _platform.Run(1.5);
        Assert.Empty(heard);
        _platform.Run(1);
        Assert.Equal(5, heard.Count);
    }

    public void Dispose() => _platform.Dispose();

    /// <summary>
    /// The returned list stays connected to the callbacks: it is already full when the service
    /// answers inside the call, and fills later when `Delay` is set.
    /// </summary>
    private List<string> Start()
    {
        List<string> heard = [];
        LiveOps.Initialize(new("game", "", LiveOpsEnvironment.Development, 300)
        {
            Ready = (_, _) => heard.Add("ready"),
            Progressed = status => heard.Add($"{status}"),
        });
        return heard;
    }

    private GameProfile Profile()
    {
        GameProfile? profile = null;
        LiveOps.LoadProfile(answer => profile = answer);
        // Fails on null, so the profile must arrive inside the `LoadProfile` call.
        return Assert.IsType<GameProfile>(profile);
    }
}
