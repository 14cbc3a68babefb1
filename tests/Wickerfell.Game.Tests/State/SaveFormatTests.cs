/*
 * Pins the JSON form of the account: its keys and their order, how values are written, what is
 * filled in for missing parts, and how old balances are carried over. Serialize and Deserialize
 * are called directly, with no file involved. A failure here means that existing saves may no
 * longer read as they did, so the expected texts should change only together with a deliberate
 * change of format.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed class SaveFormatTests : IDisposable
{
    private readonly BareHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_account_is_written_with_exactly_the_stored_keys_and_forms()
    {
        var json = JsonSaveLoadStrategy.Serialize(UserAccountState.GetInitial());

        // Joining the names makes order count too: a key that is added, renamed or moved fails the
        // comparison.
        Assert.Equal(
            "Version Id RaceState TimelineState Currencies FoodBoost BattleStatistics TutorialState BattleSpeedState " +
            "AdsStatistics RetentionState PurchaseDataState TasksState DailyTasksState AdsWeeklyWatchState " +
            "CardsCollectionState DungeonsSavegame SkillCollectionState FortuneWheelSavegame RiviDediSaveGame " +
            "BattlePassSaveGame FreeGemsPackContainer " +
            "AdsGemsPackContainer SettingsSaveGame EngagementState ABTestSaveGame EventsSavegame AnalyticsStateReadonly " +
            "GameEventAnalyticsSavegame TimeState",
            string.Join(' ', JObject.Parse(json).Properties().Select(property => property.Name)));
        // These fragments fix the forms: enums as numbers, whole amounts with ".0", times in UTC
        // with a "Z", and null for the old passes. BoudhtIAPs is the key as stored, and another
        // spelling would not match saves that hold it.
        Assert.All(
            [
                """{"Version":"1.7.0",""",
                """{"TimelineId":0,"MaxBattle":0,"AllBattlesWon":false,"Level":0,"MaxWave":0,"AgeId":0,"Upgrades":[{"Type":0,""",
                """{"Type":1,"Level":0}],"OpenUnits":[0]},"Currencies":{"Coins":0.0,"Gems":1000.0,""",
                """{"Icon":"Currencies[Gem]","Type":1,"Amount":1000.0}""",
                """{"DailyFoodBoostCount":2,"LastDailyFoodBoost":"2026-03-04T12:00:00Z"}""",
                """{"BoudhtIAPs":[],"PendingIAPs":[],"Restored":false}""",
                """:"","FreeSpinTimeUtc":""},"RiviDediSaveGame":null,"BattlePassSaveGame":null,""",
                """:{"FreeGemsPacks":{}},"AdsGemsPackContainer":{"AdsGemsPacks":{}},""",
            ],
            fragment => Assert.Contains(fragment, json));
    }

    [Fact]
    public void A_well_played_account_reads_back_as_it_was_written()
    {
        // The late account is extended with parts that need care in reading: a repeated skill,
        // dictionaries keyed by number, and an event with nested pass data.
        var state = UserAccountState.GetInitial();
        Saves.RichLateGame(state);
        state.SkillCollectionState.AddSkills([4, 4, 9]);
        state.FreeGemsPackContainer.AddPack(3, new() { Id = 3, FreeGemPackCount = 2 });
        state.AdsGemsPackContainer.AddPack(5, new() { Id = 5, AdsGemPackCount = 1 });
        state.ABTestSaveGame.TryAddTest(new("7", "Prices", "B"));
        state.GameEventAnalyticsSavegame.AddDailyQuestCycle();
        state.FortuneWheelSavegame.SetFreeSpinTimeUtc(TestSetup.Noon);
        state.EventsSavegame.AddActiveEvent(
            new() { BattlePassSavegame = new() { Threshold = new(1, 2, 3), FreePoints = [new()] } });
        var json = JsonSaveLoadStrategy.Serialize(state);

        var read = Read(json);

        // Comparing the text after a second writing covers all written members without needing
        // equality on their types. A member that is never written would escape it.
        Assert.Equal(json, JsonSaveLoadStrategy.Serialize(read));
        // The pack's number becomes a string key, and the day is matched loosely because only its
        // presence matters here.
        Assert.Matches("""{"3":{"Id":3,"FreeGemPackCount":2,"LastFreeGemPackDay":"[^"]*"}}""", json);
        Assert.Matches("""{"5":{"Id":5,"AdsGemPackCount":1,"LastAdsGemPackDay":"[^"]*"}}""", json);
        Assert.Equal(2, read.GameEventAnalyticsSavegame.CountDailyQuestCycle);
        Assert.Equal(DateTimeKind.Utc, read.RetentionState.FirstOpenTime.Kind);
    }

    [Fact]
    public void Missing_parts_get_new_account_values_but_missing_members_do_not()
    {
        // FoodBoost and OpenUnits are null and get a new account's values. The settings object is
        // present but empty, so its missing member stays false. The unknown key is ignored.
        var state = Read("""
            {"Version":"1.7.0","Id":5,"Unknown":1,"FoodBoost":null,"SettingsSaveGame":{},
             "TimelineState":{"AgeId":3,"OpenUnits":null},
             "Currencies":{"Cells":[{"Icon":"x","Type":1,"Amount":7.5}]}}
            """);

        Assert.Equal((2, false), (state.FoodBoost.DailyFoodBoostCount, state.SettingsSaveGame.IsDamageTextOn));
        Assert.Equal([UnitType.Light], state.TimelineState.OpenUnits);
        // The stored cell keeps its amount and place, and the four missing currencies are added at
        // zero.
        Assert.Equal([7.5, 0, 0, 0, 0], state.Currencies.Cells.Select(cell => cell.Amount));
    }

    /// <summary>
    /// Versions compare by number, part by part, so 1.10.0 is newer than 1.7.0 although it sorts
    /// before it as text, and 1.7 counts as older than 1.7.0. An old balance is added to its cell,
    /// 40 + 2 = 42 gems, while newer saves ignore the old fields.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "", 250, 40)]
    [InlineData("1.7", """{"Type":1,"Amount":2}""", 250, 42)]
    [InlineData("1.7.0", """{"Type":1,"Amount":2}""", 0, 2)]
    [InlineData("1.10.0", """{"Type":1,"Amount":2}""", 0, 2)]
    public void Only_saves_older_than_the_cells_have_their_balances_carried_over(
        string version, string cells, int coins, int gems)
    {
        // Three dollar signs make three braces mark a value, so the single and double braces of
        // the JSON stand as they are.
        var state = Read($$$"""{"Version":"{{{version}}}","Id":5,"Currencies":{"Coins":250,"Gems":40,"Cells":[{{{cells}}}]}}""");

        // Sorting by type puts coins before gems wherever the missing cells were added.
        Assert.Equal([coins, gems], state.Currencies.Cells.OrderBy(cell => cell.Type).Take(2).Select(cell => cell.Amount));
    }

    private static UserAccountState Read(string json) => new JsonSaveLoadStrategy().Deserialize(json);
}
