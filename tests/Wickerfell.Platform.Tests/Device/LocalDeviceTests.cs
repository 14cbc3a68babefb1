/*
 * Exercises the local device services against real files in the temporary folder of
 * `TestPlatform`: preferences, device id, reminders, links, journal and remote configuration.
 * Tests plant a file or change a value, then restart the host or build a second reader, so that
 * what they check comes from disk and not from memory. Warnings collected by the platform show
 * whether damage was reported.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Tasks;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.RemoteConfig;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Tests.Device;

public sealed class LocalDeviceTests : IDisposable
{
    private readonly TestPlatform _platform = new();

    private LocalPlatform Local => _platform.Local;

    [Fact]
    public void Preferences_the_device_id_and_reminders_survive_a_restart_without_a_save()
    {
        // Text that looks like a date must come back character for character; a reader that turned
        // it into a date could return it in another format.
        const string DateLikeText = "2026-03-04T12:00:00.0000000Z";
        var deviceId = Local.Device.DeviceId;
        Local.Preferences.SetInt("sound", 0);
        Local.Preferences.SetString("since", DateLikeText);
        Local.Notifications.Schedule(new(1, "channel", "title", "text", "", "", Time.DeviceUtcNow.AddHours(1)));

        _platform.Restart();

        // The fallback is 1 while 0 was stored, so a lost value cannot pass for a kept one.
        Assert.Equal((0, DateLikeText), (Local.Preferences.GetInt("sound", 1), Local.Preferences.GetString("since")));
        Assert.Equal(deviceId, Local.Device.DeviceId);
        Assert.Equal(NotificationStatus.Scheduled, Local.Notifications.GetStatus(1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"sound\": ")]
    [InlineData("[1]")]
    public void Damaged_preferences_are_set_aside_with_a_warning(string text)
    {
        _platform.Write("platform/preferences.json", text);
        _platform.Restart();
        // Writing after the damaged file was read must not destroy the old text, which has to be
        // found whole in some file of the folder.
        Local.Preferences.SetInt("sound", 1);

        Assert.Single(_platform.Warnings);
        Assert.Contains(text, Directory.GetFiles(_platform.PathOf("platform")).Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("https://example.com/page", true)]
    [InlineData("mailto:help@example.com?subject=Hello%20there", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_https_and_mailto_links_are_opened(string url, bool isOpened)
    {
        List<string> opened = [];
        // Replacing the launcher records the link instead of starting a program on the machine
        // that runs the tests.
        Local.Opener.Launch = opened.Add;
        Local.Opener.Open(url);
        Assert.Equal(isOpened ? [url] : [], opened);
    }

    [Fact]
    public void A_full_journal_keeps_its_newest_entries()
    {
        var journal = new Journal(_platform.PathOf("small.jsonl"), maxBytes: 2000);
        for (var i = 0; i < 200; i++)
        {
            journal.Write("test", "count", ("i", i));
        }

        // The lower bound shows that making room drops part of the journal and does not empty it.
        Assert.InRange(new FileInfo(_platform.PathOf("small.jsonl")).Length, 900, 2000);
        // The number was written as an `int` but is read back as a `long`, hence 199L.
        Assert.Equal(199L, journal.Read("test")[^1].Values["i"]);
    }

    [Fact]
    public void A_cut_or_garbled_journal_is_reported_once_and_its_good_entries_are_kept()
    {
        var path = _platform.PathOf("cut.jsonl");
        new Journal(path).Write("test", "first");
        // The damage is a JSON line cut in the middle, then zero bytes with no line end. The next
        // entry must still be readable after that unfinished tail.
        File.AppendAllText(path, "{\"Time\":\"2026-03-04T00:00:00Z\",\"Sou\n\0\0\0");

        var journal = new Journal(path);
        journal.Write("test", "second");

        Assert.Equal(["first", "second"], journal.Read("test").Select(entry => entry.Name));
        Assert.Equal(["test"], journal.Read("test").Select(entry => entry.Source).Distinct());
        Assert.Equal(2, _platform.Warnings.Count(warning => warning.Contains("cut.jsonl")));
    }

    [Fact]
    public void Remote_configuration_fails_at_once_without_its_file_and_answers_from_it_once_activated()
    {
        var config = Local.RemoteConfig;
        // No frame is run before this check, so the fetch has to finish inside the call.
        Assert.True(config.FetchAsync().IsCompleted);
        Assert.Equal(FetchStatus.Failure, config.LastFetchStatus);

        _platform.Write("data/remote-config.json", """{ "Flag": true, "Text": "plain", "Document": { "a": 1 } }""");
        config.FetchAsync().Forget();
        // Fetched values stay hidden until `ActivateAsync`, so the key still reads as empty here.
        Assert.Equal("", config.GetString("Flag"));
        config.ActivateAsync().Forget();
        // Text comes back without quotes, other values as compact JSON, and a missing key as an
        // empty string.
        Assert.Equal(["true", "plain", """{"a":1}""", ""],
            new[] { "Flag", "Text", "Document", "Other" }.Select(config.GetString));

        _platform.Write("data/remote-config.json", "{}");
        config.FetchAsync().Forget();
        config.FetchAsync().Forget();
        // Two fetches of the empty document give one warning, and the earlier fetch without a file
        // gave none, since this list covers the whole test.
        Assert.Equal(["remote-config.json holds no values."], _platform.Warnings);
    }

    public void Dispose() => _platform.Dispose();
}
