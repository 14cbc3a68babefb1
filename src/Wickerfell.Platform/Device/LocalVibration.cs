using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Device;

/// <summary>A desktop has nothing to shake: vibrations only reach the journal.</summary>
public sealed class LocalVibration(Journal journal) : IVibration
{
    public const string Source = "vibration";

    public void Vibrate() => journal.Write(Source, "default");

    public void Vibrate(long milliseconds) => journal.Write(Source, "vibrate", ("milliseconds", milliseconds));

    public void VibratePattern(IReadOnlyList<long> milliseconds) =>
        journal.Write(Source, "pattern", ("milliseconds", milliseconds));
}
