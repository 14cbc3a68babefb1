/*
 * Checks which events the game sends to its local analytics back ends, with what parameters and
 * how often. Each back end keeps its entries in a list; Lines turns them into text such as
 * "tutorial step=2", and the tests compare that text. Starting a game already reports events, so a
 * test looks at the last few lines, skips those counted beforehand or filters by name. Entries add
 * up across restarts, which is what lets a test show that something was sent only once.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Services.Analytics.Attribution;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform;
using Wickerfell.Platform.Analytics;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The battle is counted twice on purpose: the second call must not send first_build_success or
    /// first_warrior_spawn again. Comparing the last four lines also shows that nothing follows
    /// timeline_opened.
    /// </summary>
    [Fact]
    public void The_first_battle_is_reported_once_to_both_back_ends()
    {
        using var game = TestGame.Start(Saves.RaceChosen);
        game.Get<IUserContainer>().TutorialStateHandler.CompleteTutorialStep(2);
        game.Get<IUserContainer>().AnalyticsStateHandler.AddCompletedBattle();
        game.Get<IUserContainer>().AnalyticsStateHandler.AddCompletedBattle();

        Assert.Equal(
        [
            "tutorial step=2", "first_build_success", "first_warrior_spawn value=success",
            "timeline_opened TimelineID=1 AgeID=1 BattleID=0",
        ], Lines(game.Platform.ProductAnalytics).TakeLast(4));
        Assert.Single(Lines(game.Platform.GeneralAnalytics), "first_build_success");
    }

    [Fact]
    public void One_play_through_reports_its_milestones_in_order_and_once_each()
    {
        using var game = TestGame.Start();
        // Plays for real only until the second age, since AgeId counts from zero.
        Assert.True(new AutoPlayer(game, without: []).PlayUntil(position => position.AgeId > 0));

        // The shop and the dungeon are still a long way off, so the rest takes short cuts.
        game.ClosePopups().Get<IAdsService>().ShowRewardedVideo(() => { }, Placement.Food);
        game.WatchAdvert().Purchase("gems1");
        // Opens the second timeline directly, which accounts for the timeline_opened and
        // timeline_finished lines near the end of the list.
        game.State.TimelineState.OpenNewTimeline(isNext: true);
        game.WaitForLoading().ClosePopups().EnterDungeon();
        // Enemies are slain on each check until the reward can be collected, so the length of the
        // dungeon battle does not depend on how well it is fought.
        game.RunUntil(() => game.Slay(Faction.Enemy).CanTap("Collect"), withinSeconds: 120).Run(0.5).Tap("Collect");
        // Waits for the loading to begin before waiting for it to end; otherwise the wait could
        // finish before the game has left the dungeon.
        game.RunUntil(() => game.IsLoading).WaitForLoading();

        // A sensible newcomer wins the tutorial's battle, so the next battle opens before the menu points at the upgrades.
        string[] milestones =
        [
            "remote_config_received", "tutorial step=1", "race_selected", "tutorial step=2", "first_build_success",
            "first_warrior_spawn", "timeline_opened TimelineID=1", "level_up level=2", "battle_completed", "tutorial step=3",
            "tutorial step=4", "tutorial step=5", "tutorial step=6", "evolution_completed", "ad_impression",
            "custom_ad_impression", "IAPpurchase", "timeline_opened TimelineID=2", "timeline_finished", "dungeon_opened",
            "dungeon_battle_started", "dungeon_battle_completed", "user_property VedoDuzu_Level=2",
        ];
        // Replaces each line by the milestones it starts with and drops lines that match none. A
        // milestone reported twice appears twice and one out of order appears in the wrong place,
        // so one comparison checks both. A new entry in the list must not be a prefix of unrelated
        // lines.
        Assert.Equal(milestones, Lines(game.Platform.ProductAnalytics).SelectMany(line => milestones.Where(line.StartsWith)));
        // Here nothing is filtered, so any additional event sent to this back end fails the test.
        Assert.Equal(
            ["subscribe", "user_id", "race_selected_Cat", "first_build_success", "ad_impression"],
            game.Platform.GeneralAnalytics.Entries.Select(entry => entry.Name));
    }

    [Fact]
    public void A_purchase_and_an_advert_reach_every_back_end_with_their_exact_parameters()
    {
        // Five gems at the start tell a balance from an amount: the user property must say 205
        // while the accrual says 200.
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 5));
        // Counts the lines sent during the start, so that only those caused by the purchase and
        // the advert are compared.
        var before = game.Platform.ProductAnalytics.Entries.Count;

        game.Purchase("gems1").Get<IAdsService>().ShowRewardedVideo(() => { }, Placement.Food);
        game.WatchAdvert();

        var product = Lines(game.Platform.ProductAnalytics).Skip(before).ToList();
        // The order of lines and of parameters is part of the check. At the same point of the
        // game, gems_received gives BattleID=1 and IAPpurchase gives BattleID=0, so each event's
        // numbering has to be kept as it is.
        Assert.Equal(
        [
            "gems_received CurrencyName=Gems Amount=200 Source=Shop BattleID=1 Level=1 AgeID=1 TimelineID=1",
            "user_property gems_balance=205",
            "accrual currency=Gems amount=200 source=Shop type=Bought",
            "balance Gems=200",
            "IAPpurchase CurrencyName=USD CurrencyAmount=0.99 ProductName=gems1 Placement=IAPShop " +
            "BattleID=0 Level=1 AgeID=1 TimelineID=1",
            "user_property viewed_ads=1",
            "ad_impression network=House revenue=0.01 placement=Food unit=wickerfell-rewarded",
        ], product[..^1]);
        // The last line is matched by a pattern because the advert's duration is measured and its
        // fraction varies; the rest of the line is fixed.
        Assert.Matches(
            @"^custom_ad_impression TimelineID=1 AgeID=1 BattleID=0 Level=1 Revenue=0.01 Network=House Placemment=Food " +
            @"Duration=3\.\d+ DungeonTimeline=1 DungeonBattle=1 DungeonLevel=1$", product[^1]);
        Assert.Single(game.Platform.GeneralAnalytics.Entries, entry => entry.Name == "ad_impression");
        Assert.Single(game.Platform.Attribution.Entries, entry => entry.Name == "ad_revenue");
        Assert.Single(Lines(game.Platform.LiveOps), "ad_revenue kind=Rewarded revenue=0.01 placement=Food");
    }

    [Fact]
    public void An_evolution_is_reported_with_the_time_its_age_took_across_a_restart()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        game.State.TimelineState.OpenNewAge(isSkipActive: false, isNext: true);
        // The first call opened age 2. Ninety minutes pass between the runs, and this call then
        // opens age 3, so the start of age 2 must have been kept across the restart.
        game.WaitForLoading().Restart(TimeSpan.FromMinutes(90)).State.TimelineState.OpenNewAge(isSkipActive: false, isNext: true);

        // Skips everything up to the first line about age 3, including the report of the earlier
        // evolution to age 2.
        Assert.Equal(
            ["evolution_completed timeline№=1 age№=3", "unit_opened timeline№=1 age№=3 unit=0", "user_property evolution=3"],
            Lines(game.Platform.ProductAnalytics).SkipWhile(line => !line.EndsWith("age№=3")).Take(3));
        // The entry is named after age 2, the one just finished, although age 3 is now open. The
        // digit after 90 leaves room for the short time played in both runs.
        Assert.Matches(@"^age_evolution_2 age=Age 2 achieved time_taken_minutes=90\.\d$", Lines(game.Platform.Attribution)[^1]);
        Assert.Equal(3, game.Get<ILiveOpsSDKService>().GetProfile()?.Progress.Age);
    }

    [Fact]
    public void A_dungeon_level_and_its_keys_are_reported()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var dungeon = game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;

        // Levelling up comes before the keys, so keys_get must already carry the dungeon's new
        // level and battle, both 2, beside the account's own position.
        dungeon.LevelUp();
        dungeon.AddKeys(2, ItemSource.Shop);

        Assert.Equal(
        [
            "user_property VedoDuzu_Level=2", "user_property VedoDuzu_Timeline=1", "user_property VedoDuzu_Battle=2",
            "keys_get KeysType=VedoDuzu Source=Shop Amount=2 Level=7 TimelineID=2 AgeID=1 BattleID=1 " +
            "VedoDuzu_Level=2 VedoDuzu_Timeline=1 VedoDuzu_Battle=2",
        ], Lines(game.Platform.ProductAnalytics).TakeLast(4));
    }

    /// <summary>
    /// The save knows tests 1 and 2 while the service lists only 3, so one is reported as current
    /// and two as finished.
    /// </summary>
    [Fact]
    public void A_listed_experiment_is_reported_once_and_those_no_longer_listed_are_finished()
    {
        using var game = TestGame.Start(Saves.TutorialDone + (state =>
            state.ABTestSaveGame.StartedTests.AddRange([new("1", "Old", "A"), new("2", "Older", "B")])),
            new() { Platform = ListLate });

        // Each run lasts as long as the service's delay. The second must add no lines, which shows
        // that the outcome of the first was saved.
        game.Run(3).Restart().Run(3);

        Assert.Equal(
        [
            "liveops_ab_test_current Name=New Variant=C IsFinished=False",
            "liveops_ab_test_finished Name=Old Variant=A IsFinished=true",
            "liveops_ab_test_finished Name=Older Variant=B IsFinished=true",
        ], Lines(game.Platform.ProductAnalytics).Where(line => line.StartsWith("liveops_ab_test")));

        // The tracker hears only of data that arrives after the main phase.
        static void ListLate(LocalPlatform platform)
        {
            platform.LiveOps.Delay = 3;
            // Gives this test a folder of its own for live-ops data. CreateDirectory also returns
            // the folder when it already exists.
            platform.LiveOps.Folder =
                Directory.CreateDirectory(Path.Combine(GameHost.Current.StorageFolder, "live-ops")).FullName;
            File.WriteAllText(Path.Combine(platform.LiveOps.Folder, "tests.json"),
                """{ "AbTest": [ { "RecordId": "3", "Name": "New", "VariantName": "C" } ] }""");
        }
    }

    /// <summary>
    /// An unreadable start time means no duration can be reported, so no age_evolution entry is
    /// sent. The record is still replaced: its level goes from 2 to 3 and it gets a valid start
    /// time for the next evolution.
    /// </summary>
    [Fact]
    public void A_start_time_that_is_no_date_is_dropped_and_the_next_age_is_still_timed()
    {
        // Ages count from zero here but from one in the stored record, so ageId 1 belongs to Level
        // 2.
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(0, ageId: 1));
        // Written after the start, so it replaces anything the game has stored under this key by
        // then.
        game.Platform.Preferences.SetString("save_age_level_progress", """{"Level":2,"TimeStart":"soon"}""");

        game.State.TimelineState.OpenNewAge(isSkipActive: false, isNext: true);

        Assert.DoesNotContain(game.Platform.Attribution.Entries, entry => entry.Name.StartsWith("age_evolution"));
        // Only the seconds and their fraction are left open, as they depend on how many frames
        // have run.
        Assert.Matches("""^{"Level":3,"TimeStart":"2026-03-04T12:00:\d\d\.\d{7}Z"}$""",
            game.Platform.Preferences.GetString("save_age_level_progress"));
    }

    [Fact]
    public void The_daily_reports_go_out_once_a_day_and_a_return_on_the_second_day_is_marked()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        // The test clock starts at noon, so this run begins at 23:00 on the same day and must send
        // nothing new.
        game.Restart(TimeSpan.FromHours(11));
        Assert.Equal((1, 1, false), Reports());

        // Another 19 hours lead to 18:00 on the next day, 30 hours after the start. The extra
        // restart follows at once and must not raise the counts to 3.
        game.Restart(TimeSpan.FromHours(19)).Restart();
        Assert.Equal((2, 2, true), Reports());

        (int, int, bool) Reports() =>
            (Count("player_activity"), Count("power_params"), game.State.RetentionState.SecondDayRetentionEventSent);
        int Count(string name) => game.Platform.ProductAnalytics.Entries.Count(entry => entry.Name == name);
    }

    [Theory]
    [InlineData("", "", 0)]
    [InlineData("key", "", 0)]
    [InlineData("key", "api.example.com", 1)]
    public void Attribution_is_fetched_only_with_both_a_key_and_a_host(string key, string host, int fetches)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        // The link itself was not found, so the fetch depends on the settings alone: a key without
        // a host is not enough.
        new AttributionListener(new(key, host), game.Platform.Attribution).OnDeepLink(new(DeepLinkStatus.NotFound));
        Assert.Equal(fetches, game.Platform.Attribution.Entries.Count(entry => entry.Name == "fetch"));
    }

    /// <summary>
    /// Writes each entry as its name followed by key=value pairs, separated by spaces. An entry
    /// without values becomes the bare name. The pairs keep the order in which the entry holds
    /// them, so reordering an event's parameters changes the text the tests expect.
    /// </summary>
    private static List<string> Lines(LocalBackEnd backEnd) =>
    [
        .. backEnd.Entries.Select(entry =>
            string.Join(' ', entry.Values.Select(pair => $"{pair.Key}={pair.Value}").Prepend(entry.Name))),
    ];
}
