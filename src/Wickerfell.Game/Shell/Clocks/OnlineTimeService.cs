/*
 * Fetches the current time from the network and compares the device's clock with it.
 * GetCurrentTimeAsync answers from a short cache or asks three sources in turn, stopping at the
 * first that succeeds. Each source goes through Fetch for the request, a parser for its own
 * format, and Ask, which turns any failure into null. IsLocaleTimeTrue builds on that result and
 * applies the tolerance.
 */
using System.Globalization;
using Newtonsoft.Json;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Shell.Clocks;

/// <summary>The hosts of the three time sources. The defaults are reserved names that lead nowhere.</summary>
public sealed record OnlineTimeSources(
    string DateHeaderHost = "date.invalid", string WorldTimeHost = "time.invalid", string TraceHost = "trace.invalid")
{
    public string GOOGLE_TIME_API => $"https://{DateHeaderHost}/";
    public string WORLD_TIME_API => $"http://{WorldTimeHost}/api/timezone/Etc/UTC";
    public string CLOUDFLARE_TIME_API => $"https://{TraceHost}/cdn-cgi/trace";
}

/// <summary>Asks public time sources whether the device's clock can be trusted. It never throws.</summary>
public sealed class OnlineTimeService(HttpClient httpClient, OnlineTimeSources sources, IReachability reachability)
{
    private const int WEB_TIMEOUT_MS = 3000;
    private const double CacheSeconds = 60;
    private const double ToleratedMinutes = 40;

    private (DateTime Time, double FetchedAt)? _cached;

    /// <summary>
    /// Tells how the latest round of requests ended; an answer from the cache leaves it alone.
    /// </summary>
    public bool IsFailedToGetOnlineTime { get; private set; }

    /// <summary>The online time, up to a minute old; the device's own if every source fails.</summary>
    public async Task<DateTime> GetCurrentTimeAsync()
    {
        // The pattern matches only when a value is stored. A time fetched at 100 is returned
        // unchanged at 159 and fetched anew at 160.
        if (_cached is var (cachedTime, fetchedAt) && Time.Real - fetchedAt < CacheSeconds)
        {
            return cachedTime;
        }

        var time = await GetNetworkTimeAsync();
        IsFailedToGetOnlineTime = time is null;
        if (time is null)
        {
            Log.Warning("Error fetching network time: All online time sources failed.");
            // The fallback is not cached, so the next call tries the sources again.
            return Time.DeviceUtcNow;
        }

        _cached = (time.Value, Time.Real);
        return time.Value;
    }

    public async Task<bool> IsLocaleTimeTrue()
    {
        if (!reachability.IsConnected)
        {
            Log.Warning("No internet connection. Cannot verify the locale time.");
            return false;
        }

        var (fetched, local) = (await GetCurrentTimeAsync(), Time.DeviceUtcNow);
        Log.Info($"Fetched Time: {fetched}, Local Time: {local}");
        if (fetched.Year != local.Year)
        {
            Log.Info($"Time difference too large: {Math.Abs(fetched.Year - local.Year)} years. Possible time manipulation.");
            return false;
        }

        // Duration drops the sign, so a clock 25 minutes fast or slow passes alike. Exactly 40
        // minutes still passes and 41 does not. The margin also absorbs the age of a cached time.
        return (fetched - local).Duration().TotalMinutes <= ToleratedMinutes;
    }

    // The three sources share one time budget.
    private async Task<DateTime?> GetNetworkTimeAsync()
    {
        // If the first source fails after 2 seconds, the others have 1 second left between them.
        // If it uses all 3, they start with a cancelled token and fail at once.
        using var budget = new CancellationTokenSource(WEB_TIMEOUT_MS);
        // The right side of ?? runs only on null, so a later request is not even started while an
        // earlier source has answered.
        return await Ask("Google time API", GetTimeFromGoogleAsync(budget.Token))
            ?? await Ask("WorldTimeAPI", GetTimeFromWorldTimeApiAsync(budget.Token))
            ?? await Ask("Cloudflare time API", GetTimeFromCloudflareAsync(budget.Token));
    }

    private static async Task<DateTime?> Ask(string source, Task<DateTime> request)
    {
        try
        {
            // Fetch is async, so its failures, a timeout included, are stored in the task and
            // surface at this await, inside the try.
            return await request;
        }
        catch (Exception failure)
        {
            Log.Warning($"{source} failed: {failure.Message}");
            return null;
        }
    }

    private Task<DateTime> GetTimeFromGoogleAsync(CancellationToken token) =>
        Fetch("Google time API", sources.GOOGLE_TIME_API, (answer, _) => ParseDateHeader(answer), token);

    private Task<DateTime> GetTimeFromWorldTimeApiAsync(CancellationToken token) =>
        Fetch("WorldTimeAPI request", sources.WORLD_TIME_API, (_, body) => ParseWorldTimeApi(body), token);

    private Task<DateTime> GetTimeFromCloudflareAsync(CancellationToken token) =>
        Fetch("Cloudflare API request", sources.CLOUDFLARE_TIME_API, (_, body) => ParseCloudflareTime(body), token);

    /// <summary>
    /// Does the part common to the sources: the request, the status check and the reading of the
    /// body, all under the caller's token. The delegate picks header or body, and it runs before
    /// the answer is disposed.
    /// </summary>
    private async Task<DateTime> Fetch(
        string request, string address, Func<HttpResponseMessage, string, DateTime> read, CancellationToken token)
    {
        using var answer = await httpClient.GetAsync(address, token);
        return answer.IsSuccessStatusCode
            ? read(answer, await answer.Content.ReadAsStringAsync(token))
            : throw new HttpRequestException($"{request} failed with status {answer.StatusCode}");
    }

    private static DateTime ParseDateHeader(HttpResponseMessage answer) =>
        answer.Headers.Date?.UtcDateTime ?? throw new FormatException("Google time API did not return a valid date.");

    /// <summary>
    /// Text without an offset is taken as UTC, and text with one is converted: 12:00+02:00 becomes
    /// 10:00. The invariant culture keeps the player's regional settings out of the parsing.
    /// </summary>
    private static DateTime ParseWorldTimeApi(string body) => DateTimeOffset.Parse(
        JsonConvert.DeserializeObject<WorldTimeApiResponse>(body)?.utc_datetime ?? "",
        CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal).UtcDateTime;

    private static DateTime ParseCloudflareTime(string body)
    {
        foreach (var line in body.Split('\n'))
        {
            // Takes the first line named ts whose value is a whole number of seconds; ts=90 gives
            // a minute and a half past the Unix epoch. Lines that do not fit are skipped, and if
            // none fits the exception below lets Ask report the failure.
            if (line.Split('=') is ["ts", var value, ..] && long.TryParse(value, CultureInfo.InvariantCulture, out var seconds))
            {
                return DateTime.UnixEpoch.AddSeconds(seconds);
            }
        }

        throw new FormatException("Cloudflare response does not contain a valid timestamp");
    }

    private sealed record WorldTimeApiResponse(string? utc_datetime);
}
