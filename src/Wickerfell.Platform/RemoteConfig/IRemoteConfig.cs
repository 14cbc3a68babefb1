namespace Wickerfell.Platform.RemoteConfig;

/// <summary>Texts by key that replace the game's own data without a new release.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    /// <summary>Always asks the source, never a cache. How it went is told by <see cref="LastFetchStatus"/>.</summary>
    Task FetchAsync();

    /// <summary>Makes the values of the last successful fetch readable.</summary>
    Task ActivateAsync();

    /// <summary>Empty for an unknown key.</summary>
    string GetString(string key);
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
