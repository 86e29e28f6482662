/*
 * Reads the command line and hands the run to SandboxProcess.Run, whose result becomes the exit
 * code. The path of the configuration file is required; the other two options have defaults.
 */
using System.CommandLine;
using Hollowcrest.Sandbox;

var config = new Option<FileInfo>("--write-config")
{
    HelpName = "FILE",
    Description = "The new file for the game's payment configuration; it is removed at the end",
    Required = true,
};
var gameServer = new Option<bool>("--game-server")
{
    Description = "Have the game pay by PayPal through the game server instead of the payment centre",
};
// Nullable, so that leaving it out gives null and no parent is watched.
var parent = new Option<int?>("--parent")
{
    HelpName = "PID",
    Description = "The process that starts the sandbox; the sandbox ends when it does",
};

var command = new RootCommand("A stand-in for the payment centre and the game server. No money moves.")
{
    config, gameServer, parent,
};
command.SetAction(parsed => SandboxProcess.Run(
    parsed.GetRequiredValue(config).FullName,
    parsed.GetValue(gameServer) ? BackEnd.GameServer : BackEnd.PaymentCentre,
    parsed.GetValue(parent)));

// The sandbox answers signals itself.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
