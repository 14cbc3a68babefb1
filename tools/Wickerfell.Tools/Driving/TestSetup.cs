using Wickerfell.Game.Shell;
using Wickerfell.Platform;

namespace Wickerfell.Tools.Driving;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record TestSetup
{
    public static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public int Seed { get; init; } = 1;

    public DateTime Date { get; init; } = Noon;

    /// <summary>The storage folder, which is deleted with the game. By default a new one.</summary>
    public string? Folder { get; init; }

    public GameOptions Options { get; init; } = new();

    /// <summary>Whether the consent banner has been answered already, so that it does not cover the game.</summary>
    public bool HasConsented { get; init; } = true;

    /// <summary>Whether a start runs on until the loading screen has gone.</summary>
    public bool WaitsForMenu { get; init; } = true;

    /// <summary>Whether the popups with which new events introduce themselves at a start are left open.</summary>
    public bool KeepsPopups { get; init; }

    /// <summary>Runs before each start, with the new host current.</summary>
    public Action<LocalPlatform>? Platform { get; init; }
}
