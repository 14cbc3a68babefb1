using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Device;

public sealed class LocalPreferences(string path) : IPreferences
{
    private readonly Dictionary<string, object> _values = JsonFile.ReadStored<Dictionary<string, object>>(path) ?? [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public void SetInt(string key, int value) => Set(key, (long)value);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    internal bool? GetFlag(string key) => HasKey(key) ? GetInt(key) == 1 : null;

    internal void SetFlag(string key, bool? value) => Set(key, value is { } flag ? (flag ? 1L : 0L) : null);

    private void Set(string key, object? value)
    {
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
