using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Tasks;

/// <summary>
/// Work for the thread pool. A job always lands on the next frame, which waits for it, so games stay repeatable.
/// </summary>
public static class Jobs
{
    public static async Task<T> Run<T>(Func<T> job)
    {
        var host = GameHost.Current;
        var running = Task.Run(() => host.RunAsCurrent(job));
        await Wait.NextFrame();
        return running.GetAwaiter().GetResult();
    }

    public static Task Run(Action job) => Run(() =>
    {
        job();
        return true;
    });
}
