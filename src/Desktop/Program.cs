using System.CommandLine;
using PaleTide.Desktop;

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
data.AcceptLegalFilePathsOnly();
platform.AcceptOnlyFromAmong("desktop", "mobile");

var command = new RootCommand("Pale Tide: hold out against the dead that the sea left behind.")
{
    data,
    developer,
    platform,
};
command.SetAction(given =>
    Launcher.Run(new(given.GetValue(data)), given.GetValue(platform), given.GetValue(developer))
);
return command.Parse(args).Invoke();
