using System.Text;

namespace Wickerfell.Engine.Hosting;

/// <summary>Files that are written whole or not at all, however the process ends.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            // A full disk leaves the draft empty or cut short; it is ours, and of no use to anyone.
            DeleteQuietly(draft);
            throw;
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a damaged file so that it is neither read again nor lost, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth reporting.
        }
    }
}
