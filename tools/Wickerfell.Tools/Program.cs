/*
 * Gathers the verbs that Discover finds under one root command and returns the invoked one's exit
 * code.
 */
using System.CommandLine;
using Wickerfell.Tools;

var root = new RootCommand("Wickerfell's workshop: pictures of the game, and players that never tire.");
foreach (var verb in Discover.All<IVerb>())
{
    root.Subcommands.Add(verb.Build());
}

return root.Parse(args).Invoke();
