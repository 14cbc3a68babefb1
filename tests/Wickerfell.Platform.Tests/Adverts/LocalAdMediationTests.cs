/*
 * Checks which advert events are raised and in what order, by turning each into a word in
 * `_heard`. `Listen` subscribes before anything is shown, `Run` advances the frames in which
 * events arrive, and `Answer` closes the overlay as watched or abandoned.
 */
using Wickerfell.Platform.Adverts;

namespace Wickerfell.Platform.Tests.Adverts;

public sealed class LocalAdMediationTests : IDisposable
{
    private readonly TestPlatform _platform = new();
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(AdFormat.Rewarded, true, "displayed paid reward hidden")]
    [InlineData(AdFormat.Rewarded, false, "displayed paid hidden")]
    [InlineData(AdFormat.Interstitial, true, "displayed paid hidden")]
    public void An_advert_reports_in_order_and_never_inside_the_call(AdFormat format, bool isWatchedOut, string expected)
    {
        var unit = Listen(format);
        unit.Load();
        _platform.Run();
        Assert.True(unit.IsReady);

        unit.Show();
        // Nothing may be heard until frames run, so callers can finish their own work after `Show`
        // before any handler fires.
        Assert.Empty(_heard);
        _platform.Run();
        _platform.Answer(isWatchedOut);

        Assert.Equal(expected, string.Join(' ', _heard));
        // Showing uses the advert up, so another `Load` is needed before the next one.
        Assert.False(unit.IsReady);
    }

    [Fact]
    public void The_start_is_announced_once_and_an_unloaded_advert_fails_to_display()
    {
        var adverts = _platform.Local.Adverts;
        adverts.Initialized += () => _heard.Add("initialized");
        adverts.Initialize();
        adverts.Initialize();
        // There is no `Load` here, so `Show` ends in `NotReady`, after the announcement that was
        // asked for earlier.
        Listen(AdFormat.Rewarded).Show();
        Assert.Empty(_heard);

        _platform.Run();
        Assert.Equal(["initialized", "NotReady"], _heard);
    }

    public void Dispose() => _platform.Dispose();

    private IAdUnit Listen(AdFormat format)
    {
        var unit = _platform.Local.Adverts.GetUnit("unit", format);
        unit.Displayed += _ => _heard.Add("displayed");
        unit.RevenuePaid += info => _heard.Add(info.Revenue > 0 ? "paid" : "unpaid");
        unit.RewardReceived += _ => _heard.Add("reward");
        unit.Hidden += _ => _heard.Add("hidden");
        unit.DisplayFailed += error => _heard.Add($"{error}");
        return unit;
    }
}
