namespace Wickerfell.Platform.LiveOps;

/// <summary>Who the game is to the live-operations service, and how it hears of the service's start.</summary>
public sealed record LiveOpsStartup(string GameId, string PublicKey, LiveOpsEnvironment Environment, int UpdatePeriod)
{
    public Action<LiveOpsStatus>? Progressed { get; init; }

    /// <summary>Called with whether the start succeeded and the version of the content.</summary>
    public Action<bool, string>? Ready { get; init; }

    /// <summary>Called with the number of tables that changed.</summary>
    public Action<int>? ContentUpdated { get; init; }
}

public enum LiveOpsEnvironment
{
    Development,
    Stage,
    Production,
}

public enum LiveOpsStatus
{
    CacheRead,
    LocalProfileRead,
    TablesReady,
    Finished,
}
