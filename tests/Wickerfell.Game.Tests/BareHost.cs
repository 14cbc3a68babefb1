/*
 * Pairs a GameHost with a manual clock and a new temporary folder, and lets a test advance time by
 * seconds or until a task is done. Time moves only through Run, which Finish also uses.
 */
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests;

/// <summary>A host with no game on it, for what needs only clocks, assets and a folder.</summary>
public sealed class BareHost : IDisposable
{
    public BareHost() => Host = new GameHost(new HostOptions(Directory.CreateTempSubdirectory("wickerfell-").FullName, Clock));

    public ManualClock Clock { get; } = new(TestSetup.Noon);
    public GameHost Host { get; }

    public void Run(double seconds, double frameTime = 0.0625)
    {
        // Runs whole frames, so a remainder is rounded up: 0.01 s still costs one frame of 0.0625
        // s.
        for (var left = seconds; left > 0; left -= frameTime)
        {
            Clock.Advance(frameTime);
            Host.Frame();
        }
    }

    public void Finish(Task task)
    {
        // Gives up after 1000 frames, about 62 s on the clock.
        for (var frame = 0; frame < 1000 && !task.IsCompleted; frame++)
        {
            Run(0.01);
        }

        Assert.True(task.IsCompleted);
        // Rethrows the exception of a failed task, which IsCompleted alone would let pass.
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Host.Dispose();
        // Comes after the host is disposed, so that the host no longer works in the folder being
        // deleted.
        Directory.Delete(Host.StorageFolder, recursive: true);
    }
}
