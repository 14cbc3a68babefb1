using Wickerfell.Engine.Tasks;

namespace Wickerfell.Platform;

/// <summary>
/// The base of every local service that a real one could let down: it can be made to fail, lag or lose the network.
/// </summary>
public abstract class LocalService(LocalPlatform platform)
{
    protected const string Unavailable = "The service is unavailable.";

    public bool Fails { get; set; }

    /// <summary>Real seconds by which every answer is held back.</summary>
    public float Delay { get; set; }

    protected LocalPlatform Platform => platform;

    protected bool IsDown => Fails || !platform.Reachability.IsConnected;

    /// <summary>Already complete unless the service has been slowed.</summary>
    protected Task Lag() => Delay > 0 ? Wait.RealSeconds(Delay) : Task.CompletedTask;

    /// <summary>Answers inside the call unless the service has been slowed.</summary>
    protected void Answer(Action answer) => After(Lag(), answer).Forget();

    /// <summary>Answers on a later frame, never inside the call.</summary>
    protected void AnswerLater(Action answer) => After(Delay > 0 ? Lag() : Wait.NextFrame(), answer).Forget();

    private static async Task After(Task wait, Action answer)
    {
        await wait;
        answer();
    }
}
