/*
 * Compares the tests that the live-operations service lists with those kept in the saved state,
 * each time the service has loaded its data. A listed test that is not stored is stored and
 * reported as current; a stored one that is no longer listed is reported as finished and removed.
 * OnAbTestStarted and OnAbTestEnded are not subscribed here: they are for callers that already
 * hold a test.
 */
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Platform.LiveOps;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports each of the player's A/B tests once when it is first seen and once when it is no longer listed.</summary>
public sealed class ABTestTracker(ILiveOpsSDKService liveOps, IAnalyticsEventSender sender, IUserContainer user, IMyLogger logger)
    : Tracker(user, sender)
{
    private const string FinishedEvent = "liveops_ab_test_finished";

    public override void Initialize() =>
        Subscriptions.Add(h => liveOps.OnAllDataLoaded += h, h => liveOps.OnAllDataLoaded -= h, SendAbTestData);

    public void OnAbTestStarted(AbTest test) => TrackOnce("liveops_ab_test_started", test);

    public void OnAbTestEnded(AbTest test) => SendTest(FinishedEvent, test.Name, test.VariantName, $"{test.IsFinished}");

    private void OnAbTestCurrent(AbTest test) => TrackOnce("liveops_ab_test_current", test);

    private void SendAbTestData()
    {
        var tests = liveOps.GetAllTests();
        // Returning here also skips the comparison below, so an empty list does not make every
        // stored test count as finished.
        if (tests.Count == 0)
        {
            logger.LogWarning("No AB tests found.");
            return;
        }

        logger.Log($"All Tests: {tests.Count}");
        TrackCurentABTests(tests);
        CheckAndFinishEndedABTests(tests);
    }

    private void TrackCurentABTests(IReadOnlyList<AbTest> tests)
    {
        foreach (var test in tests.Where(test => !State.ABTestSaveGame.IsTestAlreadyStarted(test.RecordId)))
        {
            OnAbTestCurrent(test);
        }
    }

    private void CheckAndFinishEndedABTests(IReadOnlyList<AbTest> tests)
    {
        var listed = tests.Select(test => test.RecordId);
        // ToList completes the query before the loop starts to remove entries from the saved
        // state. With A and B stored and B and C listed, only A is left.
        foreach (var ended in State.ABTestSaveGame.StartedTests.ExceptBy(listed, test => test.ID).ToList())
        {
            // Name and variant come from the saved entry, because the service no longer lists the
            // test.
            SendTest(FinishedEvent, ended.AbTestName, ended.VariantName, "true");
            logger.Log($"AB Test Ended: {ended.AbTestName} - {ended.VariantName}");
            User.AnalyticsStateHandler.RemoveABTest(ended.ID);
        }
    }

    private void TrackOnce(string eventName, AbTest test)
    {
        // TryAddTest both stores the test and decides whether to report it, so a test sent as
        // started is not sent again as current.
        if (!User.AnalyticsStateHandler.TryAddTest(new(test.RecordId, test.Name, test.VariantName)))
        {
            Log.Info($"⛔ A/B Test already tracked: {test.RecordId}");
            return;
        }

        SendTest(eventName, test.Name, test.VariantName, $"{test.IsFinished}");
        Log.Info($"✅ A/B Test tracked: {test.RecordId}");
    }

    private void SendTest(string eventName, string name, string variant, string isFinished) =>
        Send(eventName, new() { { "Name", name }, { "Variant", variant }, { "IsFinished", isFinished } });
}
