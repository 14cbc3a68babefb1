/*
 * Turns the command line into one run of the game and its outcome into an exit code: 1 for a
 * StartupException, 2 for arguments that do not parse, otherwise the run's own code, with any
 * reason told through Terminal.
 */
using System.CommandLine;
using Wickerfell.Desktop;

Terminal.Connect();
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var cheats = new Option<bool>("--cheats") { Description = "Show the cheat panel." };
var software = new Option<bool>("--software") { Description = "Draw on the CPU instead of with OpenGL." };
var command = new RootCommand("Wickerfell: cats against dogs, through the ages.") { dataDir, cheats, software };
command.SetAction(line =>
{
    try
    {
        var (code, reason) = DesktopApp.Run(line.GetRequiredValue(dataDir), line.GetValue(cheats), line.GetValue(software));
        return reason is null ? code : Fail(reason, code);
    }
    catch (StartupException failure)
    {
        return Fail(failure.Message, exitCode: 1);
    }
});

var parsed = command.Parse(args);
// Only the first parse error is told, and the action above does not run then.
return parsed.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", exitCode: 2) : parsed.Invoke();

static int Fail(string reason, int exitCode)
{
    Terminal.Refuse(reason);
    return exitCode;
}
