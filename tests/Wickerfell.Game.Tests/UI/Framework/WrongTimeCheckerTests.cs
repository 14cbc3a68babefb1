/*
 * Checks how WrongTimeChecker behaves when no time source gives a usable answer. A fake message
 * handler counts the requests and fails them all, and a fake reachability says whether the device
 * is connected.
 */
using System.Net;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.UI.Framework.Notifications;
using Wickerfell.Platform.Device;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Framework;

public sealed class WrongTimeCheckerTests
{
    /// <summary>
    /// Nine requests in 25 seconds fit three rounds, at 0, 10 and 20 seconds, of three requests
    /// each. Offline, nothing is asked and the local time counts as true.
    /// </summary>
    [Theory]
    [InlineData(true, 9, false)]
    [InlineData(false, 0, true)]
    public void Unreachable_time_sources_are_asked_again_every_ten_seconds_until_the_check_is_dropped(
        bool isConnected, int requests, bool isTrusted)
    {
        using var game = TestGame.Start();
        var internet = new DeadInternet();
        var reachability = new LocalReachability { IsConnected = isConnected };
        var online = new OnlineTimeService(new HttpClient(internet), new(), reachability);
        var checker = new WrongTimeChecker(game.Get<NotificationPopupService>(), online, reachability);

        game.Run(25);
        Assert.Equal((requests, isTrusted), (internet.Requests, checker.IsLocaleTimeTrue));

        checker.Dispose();
        // Long enough for further rounds, so an unchanged count shows that disposing stopped them.
        game.Run(30);
        Assert.Equal(requests, internet.Requests);
        // The cancellation is logged only when connected, where a check was still under way.
        Assert.Equal(
            isConnected, game.Logged.Any(entry => entry.Message == "WrongTimeChecker: Time check was cancelled."));
    }

    private sealed class DeadInternet : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadGateway));
        }
    }
}
