/*
 * Checks how the game copes with the services around it: consent, connection, remote config and
 * failing back ends. Conditions are set through the test setup, whose Platform callback changes
 * the local platform for a start, or directly on the running platform. The tests then act as a
 * player would, and look at the screen, the adverts or the recorded entries.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Analytics.General;
using Wickerfell.Platform;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Consent;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.Store;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Services;

public sealed class OutsideServicesTests
{
    [Fact]
    public void Adverts_wait_for_the_consent_banner_which_shows_once()
    {
        using var game = TestGame.Start(Saves.TutorialDone, new() { HasConsented = false });
        Assert.False(HasAdverts(game.Run(1)));

        // Accepting is enough to make adverts ready within five frames. The restart then shows
        // that the answer was stored, as adverts are ready without the banner.
        Assert.True(HasAdverts(game.Tap("ConsentBanner/Accept").Step(5)));
        Assert.True(HasAdverts(game.Restart()));
        Assert.False(game.Shows("ConsentBanner"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_stays_in_force_in_that_run_and_the_next(bool consentFailsNextTime)
    {
        using var game = TestGame.Start(Saves.TutorialDone, new() { HasConsented = false });
        game.Run(0.5).Tap("ConsentBanner/Decline");
        // Counted after the refusal, so entries sent before the answer do not matter. From here on
        // neither this run nor the next may add one.
        var recorded = game.Platform.GeneralAnalytics.Entries.Count;

        game.Get<IAnalyticsService>().SendEvent("now");
        // The with expression keeps the rest of the setup and changes only the platform, from the
        // next start on. When the consent service fails there, the earlier refusal still has to
        // hold.
        game.Setup = game.Setup with { Platform = platform => platform.Consent.Fails = consentFailsNextTime };
        game.Restart().Get<IAnalyticsService>().SendEvent("later");

        Assert.Equal(recorded, game.Platform.GeneralAnalytics.Entries.Count);
    }

    [Fact]
    public void An_offline_start_reaches_the_menu_and_asks_for_consent_when_the_connection_returns()
    {
        using var game = TestGame.Start(Saves.TutorialDone,
            new() { HasConsented = false, Platform = platform => platform.Reachability.IsConnected = false });
        Assert.Contains("Loading...", game.OpenShop().Texts("AdvertPack"));

        game.Platform.Reachability.IsConnected = true;
        // The banner appears only once the connection is back. The row is tapped after an advert
        // is ready, since until then it only shows that it is loading.
        game.Run(2.5).Tap("ConsentBanner/Accept").RunUntil(() => HasAdverts(game)).TapRow("AdvertPack").WatchAdvert();

        Assert.Single(game.Platform.ProductAnalytics.Entries, entry => entry.Name == "custom_ad_impression");
    }

    [Theory]
    [InlineData(typeof(IGeneralAnalytics))]
    [InlineData(typeof(IProductAnalytics))]
    [InlineData(typeof(IAttribution))]
    [InlineData(typeof(IPush))]
    [InlineData(typeof(IConsent))]
    [InlineData(typeof(ILiveOps))]
    [InlineData(typeof(IStore))]
    [InlineData(typeof(IAdMediation))]
    public void The_game_plays_with_a_service_failing(Type contract)
    {
        // The service fails from the very start, so loading, the shop and the way into battle all
        // run without it. A contract listed above must be a key in Services, and its local version
        // must derive from LocalService.
        using var game = TestGame.Start(Saves.TutorialDone,
            new() { Platform = platform => ((LocalService)platform.Services[contract]).Fails = true });

        game.OpenShop().Tap("MainMenu/Battle").StartBattle().Run(2);

        Assert.True(game.IsFighting);
    }

    [Fact]
    public void The_forced_update_flag_blocks_the_game_and_leads_to_the_store_page()
    {
        // The assignment inside the call sets the config path and also passes it to WriteAllText,
        // so the file exists before the game reads it.
        using var game = TestGame.Start(Saves.TutorialDone, new()
        {
            Platform = platform => File.WriteAllText(
                platform.RemoteConfig.FilePath = Path.Combine(GameHost.Current.StorageFolder, "remote.json"),
                """{ "ForcedUpdate": true }"""),
        });

        game.Run(0.5).Tap("ForcedUpdatePopup/Update").Run(0.5);

        Assert.Equal(game.Platform.Device.StorePageUrl,
            Assert.Single(game.Platform.Journal.Read(LocalUrlOpener.Source)).Values["url"]);
        // Still true after the tap on Update: nothing behind the popup can be reached, and the
        // player is not let through by visiting the store.
        Assert.Equal(["Dimmer", "Update"], game.Reachable().Select(button => button.Node.Name));
    }

    /// <summary>
    /// Takes the readiness of a rewarded advert as the sign that adverts are running.
    /// </summary>
    private static bool HasAdverts(TestGame game) => game.Get<IAdsService>().IsAdReady(AdType.Rewarded);
}
