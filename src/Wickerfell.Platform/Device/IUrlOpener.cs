namespace Wickerfell.Platform.Device;

public interface IUrlOpener
{
    /// <summary>Opens an https or mailto link. Any other link, and any failure, is passed over.</summary>
    void Open(string url);
}
