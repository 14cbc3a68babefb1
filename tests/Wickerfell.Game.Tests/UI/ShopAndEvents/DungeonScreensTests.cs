/*
 * Drives the dungeon popup, the battle behind it and the way back by tapping named screen nodes,
 * then checks texts, balances and model state. Each test starts its own game from a save, and
 * `Open` taps the dungeons tab and runs 0.3 seconds before the chain goes on. The waits are part
 * of the order: `Run` gives a popup time before the next tap, and `WaitForLoading` must come
 * before anything that reads the following scene.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Headers;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.ShopAndEvents;

public sealed class DungeonScreensTests
{
    private const string Entry = "DungeonsScreen/Dungeon";

    [Fact]
    public void A_double_click_enters_once_and_the_popup_returns_on_the_next_level_ready_to_enter_again()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var enter = Open(game).Tap(Entry).Run(0.5).Find("Enter").WorldRect.Center;

        // Both clicks land in one frame, before the loading screen is there to stop the second.
        game.Host.Pointer.Press(enter);
        game.Host.Pointer.Release(enter);
        game.Tap(enter).WaitForLoading();
        // `Assert.Single` fails on no match as well as on two, so it catches both a lost click and
        // a second load.
        Assert.Single(game.Host.Scenes.Loaded, scene => scene.Name == "VedoDuzuMode");
        Assert.False(game.Shows(DungeonPopup.Key));

        // The polled condition acts as well as asks: each poll slays the enemies on the field, so
        // those that arrive later fall too, until the victory button can be tapped.
        game.RunUntil(() => game.Slay(Faction.Enemy).CanTap("Collect"), withinSeconds: 120).Run(0.5);
        game.DoubleTap("Collect").RunUntil(() => game.IsLoading).WaitForLoading().Run(0.5);
        Assert.Contains("1-2", game.Texts(DungeonPopup.Key));
        Assert.Equal(["1/2"], game.Texts("DungeonPopup/Balance"));
        Assert.Contains("1-1", game.Tap("DungeonPopup/Previous").Texts(DungeonPopup.Key));
        // Going back to 1-1 first shows that an already beaten level can be entered as well.
        Assert.True(game.Tap("Enter").WaitForLoading().IsFighting);
    }

    [Fact]
    public void Titles_pins_and_sprays_still_work_after_a_dungeon()
    {
        // Starting with no coins makes the later header text exact, since 1500 added to 0 reads
        // 1.5k, and keeps the upgrade pin hidden until then.
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.Holding(CurrencyType.Coins, 0));
        Open(game).Tap(Entry).Run(0.5).Tap("Enter").WaitForLoading();
        game.Tap("Pause").Tap("AlertPopup/OK").RunUntil(() => game.IsLoading).WaitForLoading();
        Assert.Equal(["Dungeons"], game.Texts("Header/Title"));
        game.Tap("DungeonPopup/Close").Run(0.5).Tap("MainMenu/Upgrades").Tap("UpgradesTab").Tap("MainMenu/Battle").ClosePopups();
        Assert.Equal(["Battle 1"], game.Texts("Header/Title"));
        Assert.False(game.Shows("MainMenu/Upgrades/Pin"));

        var arrivals = 0;
        // Counts the coins that reach the header. The subscription must come before the bank is
        // credited, or early arrivals would be missed.
        game.FindAll<Header>().Single().CurrenciesUI.CoinsView.Attractor.Attractor.Attracted += () => arrivals++;
        game.Get<CurrencyBank>().Add(new CurrencyData(CurrencyType.Coins, 1500, ItemSource.None));
        Assert.Equal(["1.5k"], game.Run(3).Texts("Header/Coins"));
        Assert.NotEqual(0, arrivals);
        Assert.True(game.Shows("MainMenu/Upgrades/Pin"));
    }

    [Fact]
    public void A_lost_dungeon_battle_keeps_its_key_and_a_won_one_pays_its_prize_once()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var model = game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;
        // The numbers are copied before the fight because `model` is read again afterwards and by
        // then shows the new state.
        var (keys, gems, prize) = (model.KeysCount, game.Balance(CurrencyType.Gems), model.GetRewardAmount);

        Open(game).Tap(Entry).Run(0.5).Tap("Enter").WaitForLoading();
        game.Raze(Faction.Player).RunUntil(() => game.IsLoading, withinSeconds: 30).WaitForLoading().Run(0.5);
        Assert.Equal((keys, gems), (model.KeysCount, game.Balance(CurrencyType.Gems)));
        Assert.Contains("1-1", game.Texts(DungeonPopup.Key));

        game.Tap("Enter").WaitForLoading();
        game.RunUntil(() => game.Slay(Faction.Enemy).CanTap("Collect"), withinSeconds: 120).Run(0.5);
        game.DoubleTap("Collect").RunUntil(() => game.IsLoading).WaitForLoading().Run(0.5).Restart();
        // The restart replaces the game's objects, so the model is fetched again and its values
        // show what was saved.
        model = game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;
        // The double tap on the reward must still pay one prize, take one key and move one level
        // up, from 1 to 2.
        Assert.Equal((keys - 1, gems + prize, 2), (model.KeysCount, game.Balance(CurrencyType.Gems), model.CurrentLevel));
    }

    [Fact]
    public void Without_a_key_an_advert_buys_one_and_enters()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var model = game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;
        var adverts = model.VideosCount;
        model.Dungeon.ChangeKeyCount(0);

        Open(game).Tap(Entry).Run(0.5).Tap("Enter").WatchAdvert().WaitForLoading();

        // The key earned by the advert is still counted while the battle runs, because entering
        // does not spend it; only a win does.
        Assert.Equal((true, 1, adverts - 1), (game.IsFighting, model.KeysCount, model.VideosCount));
    }

    [Fact]
    public void A_locked_entry_opens_nothing_and_reopening_the_tab_adds_no_entries()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        game.State.TimelineState.TimelineId = 0;

        // The inner `Open` shows the dungeons tab, the shop replaces it, and the outer `Open`
        // shows it again. Entries added twice would then lengthen the list of texts compared
        // below.
        Open(Open(game).Tap("MainMenu/Shop")).Tap(Entry).Run(0.5);

        Assert.False(game.Shows(DungeonPopup.Key));
        Assert.Equal(["Timeline 2", "Coming soon", "Coming soon"], game.Texts(DungeonsScreen.Key));
    }

    [Fact]
    public void The_pause_button_shows_a_running_dungeon_after_a_battle_that_ended_paused()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        game.StartBattle().Raze(Faction.Player).LeaveBattle().EnterDungeon();

        Assert.Contains(Art.Sprite("icons/pause"), game.Find("Pause").FindAll<Image>().Select(image => image.Sprite));
    }

    private static TestGame Open(TestGame game) => game.Tap("MainMenu/Dungeons").Run(0.3);
}
