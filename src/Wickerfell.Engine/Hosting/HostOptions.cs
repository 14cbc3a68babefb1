namespace Wickerfell.Engine.Hosting;

/// <summary>Everything a host takes from outside. The same options and the same taps give the same game.</summary>
public sealed record HostOptions(string StorageFolder, IWallClock Clock, int Seed = 0)
{
    public string ContentFolder { get; init; } = AppContext.BaseDirectory;
}
