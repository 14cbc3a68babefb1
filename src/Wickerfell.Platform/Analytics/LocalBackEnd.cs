using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Analytics;

/// <summary>A back-end whose server is the journal. While it is down, what it is told is lost.</summary>
public abstract class LocalBackEnd(LocalPlatform platform, string source) : LocalService(platform)
{
    /// <summary>What this back-end has been told, oldest first, in this run and earlier ones.</summary>
    public IReadOnlyList<JournalEntry> Entries => Platform.Journal.Read(source);

    protected void Record(string name, params IEnumerable<(string, object?)> values)
    {
        if (!IsDown)
        {
            Platform.Journal.Write(source, name, values);
        }
    }

    protected void RecordEvent(string name, AnalyticsParameters? parameters) =>
        Record(name, parameters?.Select(pair => (pair.Key, (object?)pair.Value)) ?? []);
}
