/*
 * Drives whole games through changes of race, age, timeline, battle and dungeon, and checks that
 * the state moves as it should while the right pictures and sounds stay loaded. Two helpers carry
 * the asset checks: AssertAssetsArePresent compares the containers with what the config names for
 * the current position, and HeldPictures counts the holders of the race-dependent atlases. Both
 * read the position from the game's state when called, so they belong after WaitForLoading. The
 * remaining tests cover pausing, saving after dungeon runs and the return of dungeon keys.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.State.Storage;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Shell;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(Race.Cat)]
    [InlineData(Race.Dog)]
    public void Choosing_a_race_and_changing_it_brings_that_races_icons(Race race)
    {
        using var game = TestGame.Start();

        game.Tap($"RaceSelectionWindow/{race}").Tap("Select").WaitForLoading();
        Assert.Equal(race, game.State.RaceState.CurrentRace);
        AssertAssetsArePresent(game);

        // Goes to the other race, confirms it again without a change, and returns: a start as Cat
        // picks Dog, Dog, Cat.
        foreach (var next in (Race[])[race.OppositeRace(), race.OppositeRace(), race])
        {
            game.ClosePopups().Tap("Settings").Tap("ChangeCharacter/Open").Tap($"RaceSelectionWindow/{next}").Tap("Select");
            AssertAssetsArePresent(game.WaitForLoading());
            Assert.Equal(next, game.State.RaceState.CurrentRace);
        }
    }

    /// <summary>
    /// Each row ends on Cat, so the holder counts at the end can be compared with those at the
    /// start. The last row also confirms a side that is already chosen.
    /// </summary>
    [Theory]
    [InlineData(Race.Cat)]
    [InlineData(Race.Dog, Race.Cat)]
    [InlineData(Race.Dog, Race.Dog, Race.Cat, Race.Cat)]
    public void Confirming_sides_and_coming_back_leaves_every_picture_counted_as_before(params Race[] choices)
    {
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.At(0, 3));
        var before = HeldPictures(game);
        List<(Race, bool)> fades = [];

        foreach (var next in choices)
        {
            // Has to be read before the taps, which change the current race.
            var swaps = next != game.State.RaceState.CurrentRace;
            game.ClosePopups().Tap("Settings").Tap("ChangeCharacter/Open").Tap($"RaceSelectionWindow/{next}").Tap("Select");
            // Any stops at the first loading frame, while a choice without a change steps through
            // all 60 frames. The entry is true when a fade came exactly if the race changed.
            fades.Add((next, Enumerable.Range(0, 60).Any(_ => game.Step().IsLoading) == swaps));
            Assert.Equal(next, game.WaitForLoading().State.RaceState.CurrentRace);
        }

        // Lists only the atlases whose count differs, so a failure names each one with its count
        // before and after. A higher count means a holder was not released, a lower one that too
        // many were.
        Assert.Empty(HeldPictures(game).Where(held => held.Value != before[held.Key])
            .Select(held => $"{held.Key}: {before[held.Key]} -> {held.Value}"));
        Assert.All(fades, fade => Assert.True(fade.Item2, $"Choosing {fade.Item1} faded the screen for nothing, or not at all."));
    }

    [Fact]
    public void Evolving_and_travelling_keep_every_icon_and_sound_at_hand_and_let_the_old_ones_go()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var atlases = game.Get<WarriorIconContainer>().Count;

        // The inner loop makes timeline % 3 moves, so the seven journeys leave after 0, 1, 2, 0,
        // 1, 2 and 0 age changes and both short and longer stays are covered.
        for (var timeline = 0; timeline < 7; timeline++)
        {
            for (var age = 0; age < timeline % 3; age++)
            {
                game.Get<IAgeNavigator>().MoveToNextAge();
                AssertAssetsArePresent(game.WaitForLoading());
            }

            // Gives travel something to clear: the check for zero coins below would prove little
            // on an empty balance.
            game.Get<CurrencyBank>().Add(new CurrencyData(CurrencyType.Coins, 50));
            game.Get<ITimelineNavigator>().MoveToNextTimeline();
            AssertAssetsArePresent(game.WaitForLoading());
            // An unchanged number of warrior atlases shows that the old timeline's were let go as
            // the new ones came in.
            Assert.Equal((0, atlases), (game.State.Currencies.Cells[0].Amount, game.Get<WarriorIconContainer>().Count));
        }

        game.Get<ITimelineNavigator>().MoveToPreviousTimeline();
        AssertAssetsArePresent(game.WaitForLoading());
    }

    [Fact]
    public void No_travel_releases_a_warrior_atlas_that_the_new_timeline_begins_with()
    {
        using var game = TestGame.Start(Saves.RaceChosen);
        var timelines = game.Get<IConfigRepository>().TimelineConfigRepository;

        // Compares every Cat warrior atlas of a timeline with those of the first age of the next,
        // for timelines 0 to 499. An atlas in both lists would be released by the journey that
        // needs it.
        Assert.All(Enumerable.Range(0, 500), id => Assert.Empty(
            timelines.GetAllAgeWarriors(id).Icons(Race.Cat).Select(icon => icon.Atlas)
                .Intersect(timelines.AgeWarriorIcons(id + 1, 0, Race.Cat).Select(icon => icon.Atlas))));
    }

    /// <summary>
    /// From battle 2 a victory opens 3. Two steps back from 3 the player stands at 1, so a victory
    /// moves to 2 and leaves the furthest at 3. At 5 there is no next battle, so the position stays
    /// and the timeline's battles count as won.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, 3, false)]
    [InlineData(3, 2, 2, 3, false)]
    [InlineData(5, 0, 5, 5, true)]
    public void A_victory_opens_a_battle_only_from_the_furthest(
        int maxBattle, int stepsBack, int current, int furthest, bool allWon)
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(0, maxBattle: maxBattle));
        var battles = game.Get<IBattleNavigator>();
        for (var step = 0; step < stepsBack; step++)
        {
            battles.MoveToPreviousBattle();
        }

        battles.OpenNextBattle();

        Assert.Equal(
            (current, furthest, allWon), (battles.CurrentBattleIdx, game.State.TimelineState.MaxBattle, battles.AllBattlesWon));
    }

    [Fact]
    public void After_two_dungeon_runs_the_header_battles_and_saving_still_work()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        // The second run meets whatever the first one left behind.
        for (var run = 0; run < 2; run++)
        {
            Assert.True(game.EnterDungeon().IsFighting);
            // Waits for the loading to begin before waiting for its end, since the tap alone need
            // not have started it yet.
            game.Tap("Pause").Tap("AlertPopup/OK").RunUntil(() => game.IsLoading).WaitForLoading();
            AssertAssetsArePresent(game);
        }

        Assert.Contains("Shop", game.Tap("MainMenu/Shop").Texts("Header/Title"));
        game.Tap("MainMenu/Battle").StartBattle().Get<CurrencyBank>().Add(new CurrencyData(CurrencyType.Gems, 7));
        // Gives the game time to ask for a save, then flushes it to disk, because the kill that
        // follows must not be relied on to save. The expected 1007 is 1000 gems plus the 7 added
        // in battle.
        game.Run(1.1).Get<IUserStateCommunicator>().Flush();
        Assert.Equal(1007, game.KillAndRestart().State.Currencies.Cells[1].Amount);
    }

    [Fact]
    public void A_pause_freezes_food_and_warriors_and_cancelling_resumes_without_a_jump()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var warrior = game.StartBattle().Deploy(Faction.Player, UnitType.Light, -1.5f);
        game.Run(0.5).Tap("Pause").Run(0.5);
        // Taken half a second into the pause, so that the comparison covers only time in which
        // nothing may move.
        var (place, food) = (warrior.Position, game.Get<IFoodContainer>().Amount);

        game.Run(20);
        Assert.Equal((place, food), (warrior.Position, game.Get<IFoodContainer>().Amount));

        // Stops at the first frame in which the warrior moves. A step of at most 0.05 shows that
        // the 20 seconds of pause were not made up at once.
        game.Tap("AlertPopup/Cancel").RunUntil(() => warrior.Position != place, withinSeconds: 1);
        Assert.InRange(Vector2.Distance(place, warrior.Position), 0, 0.05f);
    }

    /// <summary>
    /// With a recovery time of 30 minutes, 29 bring nothing and 31 refill both keys. The last row
    /// starts at 23:54 and ends at 00:04, so midnight refills them after only 10 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 0)]
    [InlineData(0, 31, 2)]
    [InlineData(11.9, 10, 2)]
    public void Dungeon_keys_come_back_after_their_recovery_time_or_at_midnight(double hoursAfterNoon, int minutesLater, int keys)
    {
        using var game = TestGame.Start(Saves.SecondTimeline, new() { Date = TestSetup.Noon.AddHours(hoursAfterNoon) });
        // Sets the limits here, so that the expected numbers do not hang on the game's own config.
        var config = game.Get<IUserContainer>().GameConfig.Dungeons.Values.Single();
        (config.KeysCount, config.VideosCount, config.RecoveryTimeMinutes) = (2, 2, 30);
        // Starts with no keys and a video count of 9, above the limit of 2, so that any refill or
        // cap of the videos would show.
        var dungeon = game.State.DungeonsSavegame.Dungeons.Single();
        (dungeon.KeysCount, dungeon.VideosCount) = (0, 9);

        game.Sleep(TimeSpan.FromMinutes(minutesLater)).Get<DungeonsManager>().OnScreenOpened(game.Get<IMenuScreen>());

        Assert.Equal((keys, 9), (dungeon.KeysCount, dungeon.VideosCount));
    }

    /// <summary>The holders counted for every picture that hangs on the side: both sides' age and warrior icons, and the trail's.</summary>
    private static Dictionary<string, int> HeldPictures(TestGame game)
    {
        var config = game.Get<IConfigRepository>();
        var (timeline, age) = (game.State.TimelineState.TimelineId, game.State.TimelineState.AgeId);
        // Atlases can recur between ages and sides; without Distinct a repeated key would make
        // ToDictionary throw.
        return ((Race[])[Race.Cat, Race.Dog])
            .SelectMany(race => config.TimelineConfigRepository.AgeIcons(timeline, race)
                .Concat(config.TimelineConfigRepository.BothSidesIcons(timeline, age, race))
                .Select(icon => icon.Atlas)
                .Append(RiviDediIconsOperation.AtlasOf(race, config.IconConfigRepository)!))
            .Select(atlas => atlas.AssetGUID)
            .Distinct()
            .ToDictionary(key => key, game.Get<IAssetRegistry>().GetReferenceCount);
    }

    /// <summary>
    /// Looks up what the config names for the present timeline, age and race, so an asset still
    /// held from an earlier position does not hide one that is missing now.
    /// </summary>
    private static void AssertAssetsArePresent(TestGame game)
    {
        var timelines = game.Get<IConfigRepository>().TimelineConfigRepository;
        var (timeline, age) = (game.State.TimelineState.TimelineId, game.State.TimelineState.AgeId);
        var race = game.State.RaceState.CurrentRace;
        Assert.All(timelines.AgeIcons(timeline, race), icon => Assert.NotNull(game.Get<AgeIconContainer>().Find(icon)));
        Assert.All(
            timelines.BothSidesIcons(timeline, age, race), icon => Assert.NotNull(game.Get<WarriorIconContainer>().Find(icon)));
        Assert.All(timelines.AmbienceKeys(timeline), key => Assert.NotNull(game.Get<AmbienceContainer>().Get(key)));
    }
}
