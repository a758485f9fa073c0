/*
 * Declares the command line's options and passes their values to Launcher.Run, whose result
 * becomes the process's exit code. Options with rules of their own are checked during parsing, so
 * a bad value is reported as a usage error and the game does not start.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using PaleTide.Desktop;
using PaleTide.Rooms.Regions;

var data = new Option<string>("--data")
{
    Description = "Keep the store, logs and cache in this folder.",
    HelpName = "DIR",
};
var developer = new Option<bool>("--developer") { Description = "Switch on the developer keys and screens." };
var platform = new Option<Platform>("--platform")
{
    Description = "Which rules to play by. With mobile, the mouse is one finger.",
    HelpName = "desktop|mobile",
};
// The same text serves as the region's name and its address, as no separate name is given here.
var server = new Option<ServerRegion?>("--server")
{
    Description = "Play co-op on this server, and look for none on the local network.",
    HelpName = "HOST:PORT",
    CustomParser = given => Parsed(given, text => ServerRegion.Parse(text, text), "a host and a port"),
};
var cloud = new Option<Uri?>("--cloud")
{
    Description = "Use the cloud services at this address.",
    HelpName = "URL",
    CustomParser = given =>
        Parsed(given, OnlineSettings.ParseCloud, "an https address, or an http one on this machine"),
};
data.AcceptLegalFilePathsOnly();
platform.AcceptOnlyFromAmong("desktop", "mobile");

var command = new RootCommand("Pale Tide: hold out against the dead that the sea left behind.")
{
    data,
    developer,
    platform,
    server,
    cloud,
};
// Without --data the value is null, and DataFolder falls back to its usual folder.
command.SetAction(given =>
    Launcher.Run(
        new(
            new(given.GetValue(data)),
            given.GetValue(platform),
            given.GetValue(developer),
            given.GetValue(server),
            given.GetValue(cloud)
        )
    )
);
return command.Parse(args).Invoke();

// Turns a parser that signals failure with null into one that reports an error; the class
// constraint lets null stand for failure.
static T? Parsed<T>(ArgumentResult given, Func<string, T?> parse, string expected)
    where T : class
{
    var value = parse(given.Tokens[0].Value);
    if (value is null)
        given.AddError($"{given.Tokens[0].Value} is not {expected}.");
    return value;
}
