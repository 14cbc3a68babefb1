/*
 * Checks the gem packs in the shop: the free one, whose stock recovers over time and at midnight,
 * and the one paid for with an advert. Expected amounts and waits come from the pack's own config,
 * so most cases hold for other settings too. Saved values, the clock or the config file are
 * changed first, and a restart or a sleep then makes the service work out the stock again.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Monetization.GemPacks;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Monetization;

public sealed class GemsPackTests
{
    [Fact]
    public void The_free_pack_counts_down_then_waits_across_a_restart_and_comes_back()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0));
        var config = FreePack(game).Config;
        var interval = TimeSpan.FromMinutes(config.RecoverTimeMinutes);

        game.OpenShop();
        // Labels are read before each tap, and the last pack reads Free instead of 1/3.
        foreach (var label in new[] { "3/3", "2/3", "Free" })
        {
            Assert.Contains(label, game.Texts("FreePack/Buy"));
            game.TapRow("FreePack");
        }

        Assert.Equal([interval.ToCondensedTimeFormat()], game.Texts("FreePack/Timer"));
        Assert.Equal(3 * config.Quantity, game.Balance(CurrencyType.Gems));

        game.Restart(interval / 2).OpenShop();
        // Half the wait must have passed while the game was closed, with up to 10 seconds more for
        // the start and the shop.
        Assert.InRange(interval.TotalSeconds / 2 - FreePack(game).RemainingTime, 0, 10);
        game.Sleep(interval / 2).Run(0.1);
        Assert.Equal(["Free"], game.Texts("FreePack/Buy"));
        game.Sleep(interval).Run(0.1);
        Assert.Equal(["2/3"], game.Texts("FreePack/Buy"));
    }

    /// <summary>
    /// After 1.5 intervals an empty pack has gained one and waits half an interval more. A time
    /// half an interval ahead gains nothing and waits 1.5. A count of 9 is cut to the limit of 3,
    /// with no wait.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5, 1, 0.5)]
    [InlineData(1, -0.5, 1, 1.5)]
    [InlineData(9, 0, 3, 0)]
    public void A_saved_count_is_brought_up_to_date_at_the_start(
        int saved, double intervalsAgo, int expected, double intervalsToWait)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var (pack, minutes) =
            (game.State.FreeGemsPackContainer.FreeGemsPacks.Values.Single(), FreePack(game).Config.RecoverTimeMinutes);
        (pack.FreeGemPackCount, pack.LastFreeGemPackDay) = (saved, game.Clock.UtcNow.AddMinutes(-intervalsAgo * minutes));

        game.Restart();

        Assert.Equal(expected, FreePack(game).Amount);
        // RemainingTime is in seconds, so it is divided by 60 to compare minutes, with 12 seconds
        // of tolerance.
        Assert.Equal(intervalsToWait * minutes, FreePack(game).RemainingTime / 60, 0.2);
    }

    [Fact]
    public void Midnight_refills_a_pack_whatever_the_minutes()
    {
        using var game = TestGame.Start(Saves.TutorialDone, new() { Date = TestSetup.Noon.AddHours(12).AddMinutes(-1) });
        // Two packs are taken a minute before midnight, so a stock of 3 after that minute comes
        // from the new day.
        game.OpenShop().TapRow("FreePack").TapRow("FreePack").Sleep(TimeSpan.FromMinutes(1)).Run(0.1);
        Assert.Equal(3, FreePack(game).Amount);
    }

    [Fact]
    public void A_pack_whose_wait_comes_out_at_nothing_is_checked_again_at_once()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        // The edited config lies in this game's own folder, and the local config source below
        // makes the restarted game use it.
        var path = Path.Combine(game.Folder, "Config", "extraConfig.json");
        var extra = JObject.Parse(File.ReadAllText(path));
        extra.SelectToken("$..FreeGemsPackConfigs[0].RecoverTimeMinutes")!.Replace(0);
        File.WriteAllText(path, extra.ToString());
        game.Setup = new() { Options = new() { ConfigSource = ConfigSource.Local } };

        game.Restart().OpenShop().TapRow("FreePack").Run(0.1);

        Assert.Equal(3, FreePack(game).Amount);
    }

    [Fact]
    public void The_advert_pack_pays_only_for_an_advert_that_was_seen_out()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0));
        var pack = game.Get<IAdsGemsPackService>().GetAdsGemsPacks().Values.Single();

        // The first advert is closed after one second and must cost nothing; only the second,
        // watched to its end, pays and lowers the stock.
        game.OpenShop().TapRow("AdvertPack").WatchAdvert(1).TapRow("AdvertPack").WatchAdvert();

        Assert.Equal((pack.Config.Quantity, pack.Config.DailyGemsPackCount - 1), (game.Balance(CurrencyType.Gems), pack.Amount));
    }

    /// <summary>
    /// Single also demands that exactly one free pack is configured.
    /// </summary>
    private static FreeGemsPack FreePack(TestGame game) => game.Get<IFreeGemsPackService>().GetFreeGemsPacks().Values.Single();
}
