/*
 * Checks the countdown timers and the comparison of the device clock with online time. The host
 * advances time by hand, so hours or weeks pass at once, and a fake message handler stands in for
 * the network. It answers on one path only, which makes the order of the sources visible in the
 * number of requests.
 */
using System.Net;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Platform.Device;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Shell;

public sealed class ClockTests : IDisposable
{
    private readonly BareHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_countdown_is_not_charged_the_time_before_its_start_but_is_charged_a_pause()
    {
        var timer = new SynchronizedCountdownTimer(60);
        _host.Run(100);
        timer.Start();
        _host.Run(10);
        timer.Pause();
        _host.Run(30);
        timer.Resume();
        _host.Run(1);

        // 60 less 10, the paused 30 and the last 1. The 100 seconds before the start are not
        // charged.
        Assert.Equal(19, timer.CurrentTime, 3);
    }

    [Fact]
    public void A_countdown_of_weeks_keeps_exact_seconds_and_ends_after_a_sleep()
    {
        // 2592000 seconds. A float of that size moves in steps of 0.25, too coarse for time added
        // frame by frame.
        const double month = 30 * 86400;
        var timer = new SynchronizedCountdownTimer(month);
        List<string> heard = [];
        timer.OnTick += left => heard.Add($"{left}");
        timer.TimerStop += () => heard.Add("stop");
        timer.Start();

        _host.Run(2.5);
        Assert.Equal(month - 2.5, timer.CurrentTime, 3);
        // The rest passes in one frame, as after a sleep. The timer ticks once with 0, not once
        // for each missed second, and then stops.
        _host.Run(month, frameTime: month);

        Assert.Equal(["2591999", "2591998", "0", "stop"], heard);
    }

    [Fact]
    public void A_timer_started_with_nothing_left_to_count_stops_on_its_first_tick()
    {
        // Three ways of having nothing left: zero, below zero, and a timer already at its end.
        RealTimeTimer[] timers = [new SynchronizedCountdownTimer(0), new SynchronizedCountdownTimer(-5), new SynchronizedTimer(10, 10)];
        var stops = 0;
        foreach (var timer in timers)
        {
            timer.TimerStop += () => stops++;
            timer.Start();
        }

        _host.Run(0.0625);

        Assert.Equal((3, 0), (stops, timers.Count(timer => timer.IsRunning)));
    }

    /// <summary>
    /// The first three rows are the sources in the order they are tried. A clock 40 minutes off is
    /// still accepted and one 41 minutes off, either way, is not. When no source answers, the
    /// device clock is believed, even at 999 minutes.
    /// </summary>
    [Theory]
    [InlineData("/", 40, true, 1)]
    [InlineData("/api/timezone/Etc/UTC", 41, false, 2)]
    [InlineData("/cdn-cgi/trace", -41, false, 3)]
    [InlineData("nowhere", 999, true, 6)]
    public void The_device_clock_is_checked_against_the_first_source_that_answers(
        string path, int minutesOff, bool isTrue, int requests)
    {
        var internet = new Internet(path, TestSetup.Noon.AddMinutes(minutesOff));
        var service = new OnlineTimeService(new HttpClient(internet), new(), new LocalReachability());

        Assert.Equal(isTrue, _host.Finish(service.IsLocaleTimeTrue()));
        // After a success this second call sends no request, so the count stays at 1, 2 or 3.
        // After a failure all three sources are tried again, which gives 6.
        _host.Finish(service.GetCurrentTimeAsync());

        Assert.Equal((requests, path == "nowhere"), (internet.Requests, service.IsFailedToGetOnlineTime));
    }

    private sealed class Internet(string workingPath, DateTimeOffset now) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            // A refused reply carries the same body and Date header, so the service has to go by
            // the status to move on to the next source.
            var status = request.RequestUri?.AbsolutePath == workingPath ? HttpStatusCode.OK : HttpStatusCode.BadGateway;
            // The time zone path gets JSON and the others plain lines with a Unix time in whole
            // seconds.
            var body = workingPath.EndsWith("UTC")
                ? $$"""{"utc_datetime":"{{now:O}}"}"""
                : $"h=host\nts={now.ToUnixTimeSeconds()}\n";
            return Task.FromResult(
                new HttpResponseMessage(status) { Content = new StringContent(body), Headers = { Date = now } });
        }
    }
}
