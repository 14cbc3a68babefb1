/*
 * Plays game sessions through TestGame and checks the calendar of live events: which entries stand
 * on screen, how new ones introduce themselves and what remains after a long absence. A session
 * starts from a prepared save, moves on with Run and Restart, and is then compared across views,
 * texts and saved state.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.LiveEvents;

public sealed class CalendarTests
{
    [Theory]
    [InlineData(2019)]
    [InlineData(2026)]
    [InlineData(2100)]
    public void On_any_date_there_are_five_entries_and_a_locked_one_ignores_taps(int year)
    {
        using var game = TestGame.Start(Saves.TutorialDone, new() { Date = new(year, 7, 1, 9, 0, 0), KeepsPopups = true });

        game.Run(3).Tap(nameof(DailyQuestEvent)).Run(1);

        Assert.Equal(5, game.FindAll<GameEventView>().Count());
        Assert.Contains("AGE 3", game.Texts(nameof(DailyQuestEvent)));
        Assert.Contains("BATTLE 4", game.Texts(nameof(FortuneWheelEvent)));
        Assert.Empty(game.FindAll<EventPopupView>());
    }

    [Fact]
    public void New_events_introduce_themselves_one_after_another_and_only_once()
    {
        using var game = TestGame.Start(Saves.SecondTimeline, new() { KeepsPopups = true });
        List<string> shown = [];
        // SingleOrDefault throws if two popups are open together, so the loop itself checks that
        // they come one at a time. It ends at the first Run(1) that leaves no popup on screen.
        while (game.Run(1).FindAll<EventPopupView>().SingleOrDefault() is { } popup)
        {
            shown.Add(popup.Node.Name);
            game.Tap($"{popup.Node.Name}/Close");
        }

        Assert.Equal(["BattlePassPopup", "DailyQuestPopup", "FortuneWheelPopup", "RiviDediPopup"], shown);
        Assert.Empty(game.Restart().Run(3).FindAll<EventPopupView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_forty_days_away_every_running_event_is_current_and_none_is_doubled(bool isServiceDown)
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        // The setup has to change before Restart, since it is the restarted game that must meet
        // the failing service.
        game.Setup = new() { Platform = platform => platform.LiveOps.Fails = isServiceDown };

        game.Restart(TimeSpan.FromDays(40)).Run(3).ClosePopups();

        var running = game.Get<GameEventContainer>().ActiveEvents.GetAll();
        Assert.Equal(isServiceDown ? 3 : 5, running.Count);
        // Models, views and saved entries must agree in number, so an event doubled in just one of
        // them is caught.
        Assert.Equal((running.Count, running.Count),
            (game.FindAll<GameEventView>().Count(), game.State.EventsSavegame.ActiveEvents.Count));
        Assert.All(running.Where(model => model is not FortuneWheelEvent), model => Assert.True(model.EventTimeLeft > 0));
    }
}
