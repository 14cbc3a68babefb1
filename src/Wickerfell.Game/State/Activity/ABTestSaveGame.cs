/*
 * Holds the started A/B tests, with TryAddTest keeping each ID from being added twice. The
 * interface shows the same list through a read-only type, yet still lets its users remove a test.
 */
namespace Wickerfell.Game.State.Activity;

public sealed record ABTestInfo(string ID, string AbTestName, string VariantName);

public interface IABTestSaveGameReadonly
{
    IReadOnlyList<ABTestInfo> StartedTests { get; }

    bool IsTestAlreadyStarted(string testId);
    void RemoveABTest(string id);
}

/// <summary>The A/B tests the player takes part in.</summary>
public sealed class ABTestSaveGame : IABTestSaveGameReadonly
{
    public List<ABTestInfo> StartedTests { get; init; } = [];

    IReadOnlyList<ABTestInfo> IABTestSaveGameReadonly.StartedTests => StartedTests;

    public bool IsTestAlreadyStarted(string testId) => StartedTests.Exists(test => test.ID == testId);

    /// <summary>
    /// An unknown ID changes nothing.
    /// </summary>
    public void RemoveABTest(string id) => StartedTests.RemoveAll(test => test.ID == id);

    public bool TryAddTest(ABTestInfo test)
    {
        // Only the ID is compared, so a known test is refused even with another variant, and the
        // stored variant stays.
        if (IsTestAlreadyStarted(test.ID))
        {
            return false;
        }

        StartedTests.Add(test);
        return true;
    }
}
