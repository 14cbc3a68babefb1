/*
 * Takes the wheel, two offers and the daily quest in turn within one game. Popups are closed after
 * each shot to clear the way for the next, and the quest's two pictures lie a day apart.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.Offers;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;
using Wickerfell.Game.UI.ShopAndEvents.Wheel;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>The fortune wheel, the offers and the daily quest.</summary>
public sealed class WheelAndOfferTour : ITour
{
    public void Walk(Album album)
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        album.Add(game.OpenEvent<FortuneWheelEvent>(), FortuneWheelPopup.Key);
        // The 5.4 seconds let the wheel spin before the prize is pictured.
        album.Add(game.Tap("Spin").Run(5.4), "FortuneWheelPrize").ClosePopups();
        album.Add(game.Run(2).OpenEvent<ClassicOfferEvent>(), ClassicOfferPopup.Key).ClosePopups();

        // Shown by hand, with the presenter built on the classic offer's event. It is not awaited,
        // since the tour goes on to picture the popup and close it.
        new OnePlusOneOfferPopupProvider(game.Get<IAudioService>()).Show(CancellationToken.None,
            popup => new OnePlusOneOfferPopupPresenter(game.Event<ClassicOfferEvent>(), popup, game.Get<IIAPService>(),
                Race.Dog)).Forget();
        album.Add(game.Run(0.5), OnePlusOneOfferPopup.Key).ClosePopups();

        // Opens the next age directly, without battles; the loading must end before the quest can
        // be opened.
        game.Get<IUserContainer>().TimelineStateHandler.OpenNewAge(isSkipActive: false, isNext: true);
        album.Add(game.WaitForLoading().ClosePopups().OpenEvent<DailyQuestEvent>(), DailyQuestPopup.Key);
        // The restart a day later brings the claim popup with no tap.
        album.Add(game.Restart(TimeSpan.FromDays(1)).Run(1), DailyQuestClaimPopup.Key);
    }
}
