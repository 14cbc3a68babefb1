using Wickerfell.Game.Shell.Saving;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Keeps the last good copy of each document on the device. It never fails: a copy that cannot be read is null.</summary>
public static class LocalConfigProvider
{
    public static string? Get(ConfigDocument document) => LocalConfigSaver.GetConfig(document.FileName);

    public static void Save(ConfigDocument document, string text) => LocalConfigSaver.SaveConfig(text, document.FileName);
}
