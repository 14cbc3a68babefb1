/*
 * Turns the sets of one type into a command. Build declares its arguments and an action that finds
 * the sets, filters them by type name and passes each to TryRun, which calls the subclass's Run.
 * The count of failed sets decides the exit code.
 */
using System.CommandLine;

namespace Wickerfell.Tools;

/// <summary>
/// A verb that runs every <typeparamref name="T"/> of the tools, or those named, to fill a folder with pictures.
/// </summary>
public abstract class PictureVerb<T>(string name, string description) : IVerb where T : notnull
{
    public Command Build()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only =
            new Option<string>("--only") { Description = "Only the sets whose name holds this.", DefaultValueFactory = _ => "" };
        var command = new Command(name, description) { folder, only };
        command.SetAction(line =>
        {
            // Up to four sets run at once, so Run must not touch unguarded shared state. Count
            // starts the query and waits for its end.
            var failures = Discover.All<T>()
                .Where(set => set.GetType().Name.Contains(line.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .AsParallel().WithDegreeOfParallelism(4)
                .Count(set => !TryRun(set, line.GetRequiredValue(folder)));
            // Counts each PNG directly in the folder, including any left from earlier runs.
            Console.WriteLine(
                $"pictures {Directory.GetFiles(line.GetRequiredValue(folder), "*.png").Length}\nfailures {failures}");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    protected abstract void Run(T set, string folder);

    private bool TryRun(T set, string folder)
    {
        // A set that throws counts as one failure and the rest still run.
        try
        {
            Run(set, Directory.CreateDirectory(folder).FullName);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{set.GetType().Name}: {exception}");
            return false;
        }
    }
}
