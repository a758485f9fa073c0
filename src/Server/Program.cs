/*
 * Defines the command line and passes its values to Services.Run, whose result becomes the exit
 * code.
 */
using System.CommandLine;
using System.Net;
using PaleTide.Rooms.Hosting;
using PaleTide.Rooms.Regions;
using PaleTide.Server;

var bind = new Option<IPAddress>("--bind")
{
    Description = "Listen on this address.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => IPAddress.Any,
    CustomParser = given =>
    {
        // An error added here stops the command from running, so the null address left by a failed
        // parse is never used.
        if (!IPAddress.TryParse(given.Tokens[0].Value, out var address))
            given.AddError($"{given.Tokens[0].Value} is not an IP address.");
        return address;
    },
};
var port = new Option<ushort>("--port")
{
    Description = "Host rooms on this UDP port. The next one up answers games on the local network.",
    DefaultValueFactory = _ => IRegion.DefaultPort,
};
// Nullable, so that leaving the option out gives null and the cloud services are not started.
var cloudPort = new Option<ushort?>("--cloud-port")
{
    Description = "Also run the cloud services, on this TCP port, with the relay on the UDP port of the same number.",
};
var perAddress = new Option<ushort>("--connections-per-address")
{
    Description = "Accept so many players from one address.",
    DefaultValueFactory = _ => (ushort)new HostLimits().ConnectionsPerAddress,
};
// DoNotVerify returns the path even if the folder does not exist yet. Without it the path would
// come back empty, and the data would land below the working directory.
var data = new Option<string>("--data")
{
    Description = "Keep the log, the cloud's database, its key and its cloud.json in this folder.",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "PaleTideServer"
        ),
};

var command = new RootCommand("Hosts a region of Pale Tide.") { bind, port, cloudPort, perAddress, data };
command.SetAction(
    (given, stopping) =>
        Services.Run(
            new(given.GetRequiredValue(bind), given.GetValue(port)),
            new() { ConnectionsPerAddress = given.GetValue(perAddress) },
            given.GetValue(cloudPort),
            given.GetRequiredValue(data),
            stopping
        )
);
// On Ctrl+C the stopping token is cancelled, and the server has 10 seconds to close down before
// the process is ended.
return await command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });
