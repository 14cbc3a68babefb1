using System.Diagnostics.CodeAnalysis;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Profiles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.LiveOps;

/// <summary>The game's gateway to the live-operations service. Every read answers empty until the service is ready.</summary>
public interface ILiveOpsSDKService
{
    /// <summary>The profile and the products may still be on their way when this is raised.</summary>
    event Action? OnAllDataLoaded;

    GameStore? GetGameStore();

    GameProfile? GetProfile();

    void TrackRevenue(LiveOpsAdKind kind, double revenue, string placement);

    IReadOnlyList<string> GetAllProducts();

    /// <summary>Calls back whether or not the service answered well.</summary>
    void RefreshProducts(Action? refreshed);

    IReadOnlyList<ActiveEvent> GetActiveEvents();

    bool TryGetItem(int id, [NotNullWhen(true)] out LiveOpsItem? item);

    IReadOnlyList<DailyQuestTask> GetDailyQuestTasks();

    IReadOnlyList<AbTest> GetAllTests();

    /// <summary>Gives the device's time and false when the server's is not to be had.</summary>
    bool TryGetServerTime(out DateTime utc);

    IReadOnlyList<IAPItems> GetEventIAPs();
}
