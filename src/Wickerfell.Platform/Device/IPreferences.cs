namespace Wickerfell.Platform.Device;

/// <summary>Small values kept apart from the save. Every change is on disk when the setter returns.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);
}
