/*
 * Steps a whole host by hand and checks its clocks, its handling of failures, its timers and the
 * slots it makes ahead. A step is a frame of 1/16 second unless a test gives another length, so
 * the expected results follow from counting frames. Only the slot test depends on a real thread
 * pool, and it waits for that explicitly.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Tasks;
using Wickerfell.Engine.Tweening;

namespace Wickerfell.Engine.Tests.Hosting;

public sealed class GameHostTests
{
    [Fact]
    public void A_stall_moves_real_time_but_hardly_the_game()
    {
        using var test = new TestHost();
        var (scaled, real) = (Wait.Seconds(1), Wait.RealSeconds(3000));

        // One frame of an hour is longer than both waits, but scaled time advances by no more than
        // LongestFrame, so only the real wait ends.
        test.Step(1, each: 3600);

        Assert.Equal(FrameClock.LongestFrame, Time.Delta);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void Setting_the_device_clock_does_not_move_the_unbiased_one()
    {
        using var test = new TestHost();
        test.Clock.UtcNow = test.Clock.UtcNow.AddDays(9);
        test.Step(16);

        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1), Time.UnbiasedUtcNow);
    }

    [Fact]
    public void Failures_are_logged_and_the_loop_goes_on()
    {
        using var test = new TestHost();
        using var cancellation = new CancellationTokenSource();
        Jobs.Run(() => throw new InvalidOperationException("job")).Forget();
        Tween.Call(null, 0, () => throw new InvalidOperationException("tween"));
        // This wait is cancelled below, and the cancellation must not appear among the errors.
        Wait.Seconds(9, cancellation.Token).Forget();
        var survivor = Wait.Seconds(0.1);
        cancellation.Cancel();

        test.Step(3);

        Assert.True(survivor.IsCompletedSuccessfully);
        // Sorted, because the job may fail on another thread and its error come before or after
        // the tween's.
        Assert.Equal(["job", "tween"], test.Errors.Order());
        test.Errors.Clear();
    }

    [Fact]
    public void A_timer_may_restart_inside_its_own_stop_event()
    {
        using var test = new TestHost();
        var (timer, stops) = (new CountdownTimer(0.25), 0);
        // The first two stops start the timer again and the third disposes it, each from within
        // the event being raised.
        timer.TimerStop += () => (++stops < 3 ? timer.Start : (Action)timer.Dispose)();
        timer.Start();

        // A run of 0.25 seconds takes four frames, so 11 frames hold two runs and not a third. The
        // 40 after them would hold many more if the third stop had not ended it.
        test.Step(11);
        Assert.Equal(2, stops);
        test.Step(40);
        Assert.Equal(3, stops);
    }

    [Fact]
    public void A_prepared_slot_is_made_off_the_game_thread_as_the_host_and_its_failure_reaches_the_first_caller()
    {
        using var test = new TestHost();
        test.Host.PrepareSlot<Made>();
        test.Host.PrepareSlot<Broken>();

        // Asked for before a pool thread has taken it up, the slot is made by the caller, as a wait runs a task not yet begun.
        Assert.True(SpinWait.SpinUntil(() => Made.HasBegun, TimeSpan.FromSeconds(10)));
        var made = test.Host.Slot<Made>();

        Assert.Same(test.Host, made.Host);
        Assert.NotEqual(Environment.CurrentManagedThreadId, made.Thread);
        Assert.Same(made, test.Host.Slot<Made>());
        // The slot's constructor is called by reflection, which wraps what it throws; the
        // exception itself is the inner one.
        var failure = Assert.Throws<System.Reflection.TargetInvocationException>(() => test.Host.Slot<Broken>());
        Assert.Equal("broken", failure.InnerException?.Message);
    }

    private sealed class Made
    {
        private static volatile bool _hasBegun;

        /// <summary>
        /// Property initialisers run before the constructor's body, so the host and the thread are
        /// already recorded when the flag is seen.
        /// </summary>
        public Made() => _hasBegun = true;

        public static bool HasBegun => _hasBegun;

        public GameHost Host { get; } = GameHost.Current;
        public int Thread { get; } = Environment.CurrentManagedThreadId;
    }

    private sealed class Broken
    {
        public Broken() => throw new InvalidOperationException("broken");
    }
}
