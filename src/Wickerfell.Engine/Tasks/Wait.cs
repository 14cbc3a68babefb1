using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Tasks;

/// <summary>
/// Awaitable waits on the frame loop. A cancelled one throws on the next frame, which <c>Forget</c> takes quietly.
/// </summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken token = default) => For(Yield.Frame, token);

    public static Task Seconds(double seconds, CancellationToken token = default) => For(Yield.Seconds(seconds), token);

    public static Task RealSeconds(double seconds, CancellationToken token = default) => For(Yield.RealSeconds(seconds), token);

    public static Task Until(Func<bool> condition, CancellationToken token = default) => For(Yield.Until(condition), token);

    private static Task For(Yield until, CancellationToken token) => GameHost.Current.Scheduler.Await(until, token);
}
