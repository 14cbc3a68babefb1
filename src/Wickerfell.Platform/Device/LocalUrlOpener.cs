/*
 * Checks a link, journals it, then passes it to Launch if one is set. Refused links and failed
 * launches end in a warning, not an exception.
 */
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Platform.Device;

public sealed class LocalUrlOpener(LocalPlatform platform) : IUrlOpener
{
    public const string Source = "opener";

    /// <summary>Hands a checked link to the desktop. Without it links only reach the journal.</summary>
    public Action<string>? Launch { get; set; }

    public void Open(string url)
    {
        // Uri lower-cases the scheme, so "HTTPS:" passes too; relative links fail to parse as
        // absolute.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "mailto"))
        {
            Log.Warning("A link that is neither https nor mailto was not opened.");
            return;
        }

        // Written before the launch, so the entry remains even if Launch throws.
        platform.Journal.Write(Source, "open", ("url", link.AbsoluteUri));
        try
        {
            Launch?.Invoke(link.AbsoluteUri);
        }
        catch (Exception exception)
        {
            Log.Warning($"A link could not be opened: {exception.Message}");
        }
    }
}
