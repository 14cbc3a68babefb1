using Newtonsoft.Json;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Platform.Storage;

public sealed record JournalEntry(DateTime Time, string Source, string Name, IReadOnlyDictionary<string, object?> Values);

/// <summary>Everything that would have left the device, as one JSON object a line. When it is full the older half goes.</summary>
public sealed class Journal(string path, long maxBytes = 1 << 20)
{
    public void Write(string source, string name, params IEnumerable<(string Key, object? Value)> values)
    {
        var entry = new JournalEntry(Time.DeviceUtcNow, source, name, values.ToDictionary());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            File.AppendAllLines(path, [JsonConvert.SerializeObject(entry)]);
            if (new FileInfo(path).Length > maxBytes)
            {
                var lines = File.ReadAllLines(path);
                AtomicFile.WriteAllText(path, string.Concat(lines.TakeLast(lines.Length / 2).Select(line => line + "\n")));
            }
        }
        catch (Exception exception) when (JsonFile.IsFileError(exception))
        {
            Log.Warning($"The journal could not be written: {exception.Message}");
        }
    }

    /// <summary>The entries of one source, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Read(string source) =>
        File.Exists(path)
            ? [.. File.ReadLines(path).Select(Parse).OfType<JournalEntry>().Where(entry => entry.Source == source)]
            : [];

    private static JournalEntry? Parse(string line)
    {
        try
        {
            return JsonConvert.DeserializeObject<JournalEntry>(line);
        }
        catch (JsonException)
        {
            // A line cut short when the game was killed.
            return null;
        }
    }
}
