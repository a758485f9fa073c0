/*
 * Hands the command line to the one verb it names, whose result becomes the exit code.
 */
using System.CommandLine;
using PaleTide.Playtest.Soaks;
using PaleTide.Playtest.Verbs;

// Saver is hidden from help but must stay registered, since KillTrial launches this program again
// as "saver".
var command = new RootCommand(
    "Runs the real game. The last line of output is JSON, and exit code 0 means the goal was met."
)
{
    new SoloVerb(),
    new CoopVerb(),
    new CheckVerb(),
    new BenchVerb(),
    new LoadVerb(),
    new SoundsVerb(),
    new TourVerb(),
    new PreviewsVerb(),
    new WindowVerb(),
    new SoakVerb(),
    new Saver(),
};
return command.Parse(args).Invoke();
