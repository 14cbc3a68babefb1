/*
 * Keeps timers, waiters and routines in lists that Update steps in that order, then runs the
 * posted callbacks. Stopping an item only changes its state; the sweep after each list's pass
 * removes it. As a SynchronizationContext it also receives the continuations of awaits that
 * captured it.
 */
using System.Collections.Concurrent;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tasks;

/// <summary>Resumes everything that waits on the frame loop: awaits, routines and timers, each in the order it began.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    /// <summary>
    /// Concurrent because continuations can be posted from pool threads; the plain lists have no
    /// such protection.
    /// </summary>
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly List<Waiter> _waiters = [];
    private readonly List<Routine> _routines = [];
    private readonly List<FrameTimer> _timers = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public Task Await(Yield until, CancellationToken token)
    {
        var waiter = new Waiter(until, token);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public void Add(Routine routine) => _routines.Add(routine);

    public void Add(FrameTimer timer)
    {
        // A timer stopped and restarted in its own event is still listed until the sweep; a second
        // entry would tick it twice a frame.
        if (!_timers.Contains(timer))
        {
            _timers.Add(timer);
        }
    }

    public void StopRoutinesOf(Component owner) =>
        _routines.FindAll(routine => routine.Owner == owner).ForEach(routine => routine.Stop());

    public void Update()
    {
        Step(_timers, static timer => timer.Step(), static timer => !timer.IsRegistered);
        Step(_waiters, static waiter => waiter.Poll(), static waiter => waiter.Task.IsCompleted);
        Step(_routines, static routine => routine.Step(), static routine => !routine.IsRunning);
        // Callbacks posted by these callbacks run in this same call, until the queue is empty.
        while (_posted.TryDequeue(out var post))
        {
            Log.Guard(post, static post => post.Callback(post.State));
        }
    }

    // What a step adds waits for the next frame, and nothing leaves the list before all have stepped.
    private static void Step<T>(List<T> items, Action<T> step, Predicate<T> isOver)
    {
        for (int i = 0, count = items.Count; i < count; i++)
        {
            Log.Guard(items[i], step);
        }

        items.RemoveAll(isOver);
    }

    private sealed class Waiter(Yield until, CancellationToken token) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                // Cancellation is noticed only at a poll, and wins over a condition that is met in
                // the same frame.
                _ = token.IsCancellationRequested ? TrySetCanceled(token) : until.IsOver && TrySetResult();
            }
            catch (Exception exception)
            {
                // A condition that throws fails the awaiting task, which also completes the waiter
                // so that the sweep removes it.
                TrySetException(exception);
            }
        }
    }
}
