/*
 * Reads the command line and hands the chosen runtimes and folder to Builds.Make, whose 0 or 1
 * becomes the exit code.
 */
using System.CommandLine;
using PaleTide.Publish;

var runtimes = new Option<string[]>("--runtime")
{
    Description = "Build for these systems only.",
    HelpName = "RID",
    DefaultValueFactory = _ => Builds.Runtimes,
};
// Another name is a parse error, so no build starts.
runtimes.AcceptOnlyFromAmong(Builds.Runtimes);
var output = new Option<string>("--out")
{
    Description = "Put the builds and their archives here.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(Builds.Root, "artifacts", "publish"),
};

var command = new RootCommand(
    "Makes self-contained builds of the game and the server, with the licences of what they hold."
)
{
    runtimes,
    output,
};
// A relative folder is resolved against the current directory before building begins.
command.SetAction(given => Builds.Make(given.GetValue(runtimes)!, Path.GetFullPath(given.GetValue(output)!)));
return command.Parse(args).Invoke();
