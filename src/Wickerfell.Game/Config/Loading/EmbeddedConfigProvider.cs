namespace Wickerfell.Game.Config.Loading;

/// <summary>Reads the documents that ship with the game.</summary>
public static class EmbeddedConfigProvider
{
    public static string GetPlatformPath(string fileName) => Path.Combine(GameHost.Current.ContentFolder, "data", fileName);

    public static string? Load(ConfigDocument document)
    {
        var path = GetPlatformPath(document.FileName);
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }

        Log.Error("Cannot find file!");
        return null;
    }
}
