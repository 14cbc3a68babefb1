using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Tasks;

public static class TaskExtensions
{
    /// <summary>Lets a task run unawaited. Its failure goes to the log; its cancellation is no failure.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
