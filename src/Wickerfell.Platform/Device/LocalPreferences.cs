/*
 * Keeps preferences in a dictionary that is read once and written back whole on each real change.
 * The public getters and setters and the internal flag methods all pass through Get and Set, which
 * hold the rules for types, absence and saving.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Device;

public sealed class LocalPreferences(string path) : IPreferences
{
    private readonly Dictionary<string, object> _values = JsonFile.ReadStored<Dictionary<string, object>>(path) ?? [];
    private readonly HashSet<string> _reported = [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)Get<long>(key, fallback);

    /// <summary>
    /// Widened because GetInt asks Get for a long; a boxed int would count as the wrong type.
    /// </summary>
    public void SetInt(string key, int value) => Set(key, (long)value);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Three answers: null when the key is absent, true for 1, false for any other number.
    /// </summary>
    internal bool? GetFlag(string key) => HasKey(key) ? GetInt(key) == 1 : null;

    internal void SetFlag(string key, bool? value) => Set(key, value is { } flag ? (flag ? 1L : 0L) : null);

    private T Get<T>(string key, T fallback)
    {
        // Add returns false for a key already reported, so each key warns once.
        if (_values.TryGetValue(key, out var value) && value is not T && _reported.Add(key))
        {
            Log.Warning($"{Path.GetFileName(path)}: the preference '{key}' is of the wrong type and is ignored.");
        }

        return value is T typed ? typed : fallback;
    }

    private void Set(string key, object? value)
    {
        // An unchanged value, or removing an absent key, costs no write.
        if (Equals(_values.GetValueOrDefault(key), value))
        {
            return;
        }

        if (value is null)
        {
            _values.Remove(key);
        }
        else
        {
            _values[key] = value;
        }

        JsonFile.Write(path, _values);
    }
}
