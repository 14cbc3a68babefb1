using Newtonsoft.Json;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Platform.Storage;

public sealed record JournalEntry(DateTime Time, string Source, string Name, IReadOnlyDictionary<string, object?> Values);

/// <summary>Everything that would have left the device, as one JSON object a line. When it is full the older half goes.</summary>
public sealed class Journal(string path, long maxBytes = 1 << 20)
{
    private bool _isEndChecked;
    private bool _isDamageReported;

    public void Write(string source, string name, params IEnumerable<(string Key, object? Value)> values)
    {
        var entry = new JournalEntry(Time.DeviceUtcNow, source, name, values.ToDictionary());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            File.AppendAllLines(path, [(EndsInCutLine() ? "\n" : "") + JsonConvert.SerializeObject(entry)]);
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

    /// <summary>The entries of one source, oldest first. Damaged lines are skipped, and reported once.</summary>
    public IReadOnlyList<JournalEntry> Read(string source)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        var entries = File.ReadLines(path).Select(Parse).ToList();
        var damaged = entries.Count(entry => entry is null);
        if (damaged > 0 && !_isDamageReported)
        {
            _isDamageReported = true;
            Log.Warning($"{Path.GetFileName(path)} has {damaged} damaged lines, which are skipped.");
        }

        return [.. entries.OfType<JournalEntry>().Where(entry => entry.Source == source)];
    }

    // The game may have been killed in the middle of a line; the next entry must not be glued to it.
    private bool EndsInCutLine()
    {
        if (_isEndChecked)
        {
            return false;
        }

        _isEndChecked = true;
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        if (stream.Length == 0)
        {
            return false;
        }

        stream.Seek(-1, SeekOrigin.End);
        if (stream.ReadByte() == '\n')
        {
            return false;
        }

        Log.Warning($"{Path.GetFileName(path)} ends in a cut line; the entries after it start on a line of their own.");
        return true;
    }

    private static JournalEntry? Parse(string line)
    {
        try
        {
            return line.Length == 0 ? null : JsonConvert.DeserializeObject<JournalEntry>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
