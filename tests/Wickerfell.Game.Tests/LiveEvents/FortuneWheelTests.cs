/*
 * Checks the wheel of fortune: the weighted draw, the payment of the prize under the pointer, and
 * the stocks of free and advert spins as they are spent and refilled. Most of it plays through the
 * popup, with SpinAndCheckPrize making one full spin and Spins reading both stocks. Several cases
 * place a tap or a clock change within seconds of midnight, where the order of sleeping, tapping
 * and running decides which day a spin belongs to.
 */
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.Wheel;
using Wickerfell.Platform.Adverts;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.LiveEvents;

public sealed class FortuneWheelTests
{
    private const string Spin = $"{FortuneWheelPopup.Key}/Spin";

    /// <summary>
    /// Chances add up along the list: with 10, 30 and 60 the slots end at 0.1, 0.4 and 1, so a roll
    /// of 0.2 falls in the second. The last case shows that a roll of 1 must not reach a slot with
    /// no chance.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 30, 60 }, 0.05f, 0)]
    [InlineData(new[] { 10, 30, 60 }, 0.2f, 1)]
    [InlineData(new[] { 10, 30, 60 }, 0.95f, 2)]
    [InlineData(new[] { 50, 50, 0 }, 1f, 1)]
    public void The_draw_goes_by_weight(int[] chances, float roll, int winner)
    {
        // The index doubles as the slot's angle, which lets the result name its slot.
        var slots = chances.Select((chance, index) => new FortuneSlotReward(index, chance, CurrencyType.Gems, 1)).ToList();
        Assert.Equal(winner, FortuneWheelPopupPresenter.Draw(slots, roll).SlotAngle);
    }

    [Fact]
    public void Every_spin_pays_the_prize_under_the_pointer_and_the_spins_come_back()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        Assert.Contains("FREE", game.Texts(nameof(FortuneWheelEvent)));
        game.OpenEvent<FortuneWheelEvent>();

        SpinAndCheckPrize(game, byAdvert: false);
        Assert.Equal(["Spins left: 5/5"], game.Texts("SpinsLeft"));
        for (var spin = 0; spin < 5; spin++)
        {
            SpinAndCheckPrize(game, byAdvert: true);
        }

        Assert.Equal(["Spins left: 0/5"], game.Texts("SpinsLeft"));
        // Some seconds have passed since the stock was first touched, so the hour already reads as
        // 59 minutes.
        Assert.StartsWith("+1 in 59m", game.Texts($"{FortuneWheelPopup.Key}/Timer")[0]);
        Assert.Equal(["Spins left: 1/5"], game.Sleep(TimeSpan.FromHours(1)).Run(1).Texts("SpinsLeft"));

        // From noon, one hour of sleep and eleven more pass midnight, which refills both stocks,
        // not just one advert spin per hour.
        var wheel = game.Restart(TimeSpan.FromHours(11)).Event<FortuneWheelEvent>();
        Assert.Equal((1, 5), (wheel.FreeSpinsRemaining, wheel.AdSpinsRemaining));
    }

    [Fact]
    public void An_advert_closed_early_neither_spins_nor_spends()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        // The first tap uses up the free spin, so the second asks for an advert, which is closed
        // after one second. The final run gives a wrongly started spin time to show.
        game.OpenEvent<FortuneWheelEvent>().Tap(Spin).Run(5.5).Tap(Spin).WatchAdvert(1).Run(6);

        Assert.Equal(5, game.Event<FortuneWheelEvent>().AdSpinsRemaining);
    }

    // A spin belongs to the day of its tap: a free spin tapped before midnight was that day's, and the new day keeps its
    // own; an advert spin stays an advert spin even when the free stock refills while its advert plays or the wheel turns.
    [Theory]
    [InlineData("a free spin that lands after midnight", 4, null, 5)]
    [InlineData("an advert that is still open at midnight", 2, 3.6, 4)]
    [InlineData("an advert spin that lands after midnight", 5, LocalAdMediation.AdvertSeconds + 0.2, 4)]
    public void A_spin_across_midnight_is_paid_from_the_day_of_its_tap(
        string spin, int secondsBeforeMidnight, double? advertSeconds, int advertSpinsLeft)
    {
        var midnight = TestSetup.Noon.Date.AddDays(1);
        using var game = TestGame.Start(Saves.SecondTimeline, new() { Date = midnight.AddMinutes(-1) });
        game.OpenEvent<FortuneWheelEvent>();
        // Advert cases spend the free spin first, so that the tap near midnight has to ask for an
        // advert. A null length marks the free spin case.
        if (advertSeconds is not null)
        {
            Assert.Equal((0, 5), Spins(game.Run(0.6).Tap(Spin).Run(6)));
        }

        // The sleep is measured from the current time, so the tap lands the given seconds before
        // midnight. Tapped at 2 seconds before, an advert of 3.6 closes about 1.6 seconds into the
        // new day.
        game.Sleep(midnight.AddSeconds(-secondsBeforeMidnight) - game.Clock.UtcNow).Tap(Spin);
        if (advertSeconds is { } seconds)
        {
            game.WatchAdvert(seconds);
        }

        // Guards the case itself: without midnight having passed, the counts below would prove
        // nothing.
        Assert.True(game.Run(6).Clock.UtcNow > midnight, spin);
        Assert.Equal((1, advertSpinsLeft), Spins(game));
        Assert.Equal(["Claim your daily free spin!"], game.Texts("SpinsLeft"));
        Assert.Equal((1, advertSpinsLeft), Spins(game.KillAndRestart()));
    }

    [Fact]
    public void Every_midnight_refills_the_wheel_but_not_one_that_the_clock_was_set_back_to()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        for (var day = 0; day < 2; day++)
        {
            game.Event<FortuneWheelEvent>().SpentSpin(FortuneType.Free);
            game.Event<FortuneWheelEvent>().SpentSpin(FortuneType.ForAds);
            Assert.Equal((1, 5), Spins(game.Sleep(TimeSpan.FromDays(1) - game.Clock.UtcNow.TimeOfDay).Run(1)));
        }

        // The loop ended about a second after midnight, so 30 seconds back is the evening before.
        // The minute slept below crosses the same midnight again, and the spent free spin must not
        // return.
        game.Quit().Clock.UtcNow -= TimeSpan.FromSeconds(30);
        game.Restart().Event<FortuneWheelEvent>().SpentSpin(FortuneType.Free);

        Assert.Equal((0, 5), Spins(game.Sleep(TimeSpan.FromMinutes(1)).Run(1)));
        Assert.Equal((0, 5), Spins(game.KillAndRestart()));
    }

    private static (int Free, int ByAdvert) Spins(TestGame game) =>
        (game.Event<FortuneWheelEvent>().FreeSpinsRemaining, game.Event<FortuneWheelEvent>().AdSpinsRemaining);

    /// <summary>
    /// The advert, if there is one, is watched between the tap and the spin; the callers' stock
    /// decides which kind the tap starts.
    /// </summary>
    private static void SpinAndCheckPrize(TestGame game, bool byAdvert)
    {
        var before = Wealth();
        game.Run(0.6).Tap(Spin);
        (byAdvert ? game.WatchAdvert() : game).Run(1).Tap($"{FortuneWheelPopup.Key}/Close");
        // Tapping Close one second into the spin must neither pay early nor remove the wheel,
        // whose labels are read next.
        Assert.Equal(before, Wealth());

        // The winner is taken from the picture: of the labels on prizes, the highest in the world
        // is the one under the pointer.
        var underPointer = game.Run(4.2).FindAll<Label>().Where(label => label.Node.Parent?.Name == "Prize")
            .MaxBy(label => label.Node.WorldPosition.Y)!;
        Assert.Equal(underPointer.Text, (Wealth() - before).ToCompactFormat(999));

        // A prize may be gems or coins, so the sum of both catches either.
        double Wealth() => game.Balance(CurrencyType.Gems) + game.Balance(CurrencyType.Coins);
    }
}
