/*
 * Turns the arguments into one PlayOptions and hands it to the caller's action. Run declares the
 * options and parses; the first parse error becomes a StartException, otherwise invoking the
 * command fills in defaults, passes the result through Checked and calls the action. ParseAddress
 * and ParsePorts add their complaints as parse errors, so these leave by the same way.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using EightSeats.Protocol;

namespace EightSeats.Desktop;

/// <param name="Server">Someone else's backend; null for the one on this machine.</param>
internal sealed record PlayOptions(
    string DataFolder, string? Server, bool Serve, IPAddress Listen, ServerPorts Ports,
    bool Offline, string? Scene, bool Verbose);

internal static class CommandLine
{
    /// <returns>The exit code.</returns>
    /// <exception cref="StartException">The arguments make no sense.</exception>
    public static int Run(string[] args, Action<PlayOptions> run)
    {
        var server = Valued<string>("--server", "HOST", "Play on someone else's backend.");
        var serve = new Option<bool>("--serve") { Description = "Run the backend alone, without a window." };
        var offline = new Option<bool>("--offline") { Description = "Play without any backend." };
        var data = Valued<string>("--data", "DIR", "Where accounts, settings and the log are kept.");
        var listen = Valued<IPAddress>("--listen", "ADDRESS", "Where to serve: 0.0.0.0 lets friends in. Default: loopback.");
        var ports = Valued<ServerPorts?>("--ports", "CHANNEL,RELAY,WEB", $"The backend's ports. Default: {ServerPorts.Default}.");
        var scene = Valued<string>("--scene", "NAME", "Open this scene after sign-in.");
        var verbose = new Option<bool>("--verbose") { Description = "Show the debug log on the console." };
        listen.CustomParser = ParseAddress;
        ports.CustomParser = ParsePorts;

        // A plain Command, unlike a RootCommand, brings no help option, so it is added here;
        // Misuse sends users to it.
        var command = new Command("play", "Eight Seats: party games for up to eight friends.")
        {
            server, serve, offline, data, listen, ports, scene, verbose, new System.CommandLine.Help.HelpOption(),
        };
        // An option that was not given reads as null, or false for a switch. Server and scene stay
        // null, since that has a meaning of its own.
        command.SetAction(given => run(Checked(new PlayOptions(
            given.GetValue(data) ?? PlayerFolder.DefaultRoot,
            given.GetValue(server),
            given.GetValue(serve),
            given.GetValue(listen) ?? IPAddress.Loopback,
            given.GetValue(ports) ?? ServerPorts.Default,
            given.GetValue(offline),
            given.GetValue(scene),
            given.GetValue(verbose)))));

        var parsed = command.Parse(args);
        // The library's own handler would catch what the action throws, so it is off: exceptions
        // from Checked and from the run itself must reach Main.
        return parsed.Errors is [var first, ..]
            ? throw Misuse(first.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Exactly one value each, which is what lets the custom parsers read Tokens[0].
    /// </summary>
    private static Option<T> Valued<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Arity = ArgumentArity.ExactlyOne };

    /// <summary>
    /// Rules that a single option's parser cannot see. A host with a port attached, such as
    /// "host:7000", is refused too, because ports have an option of their own.
    /// </summary>
    private static PlayOptions Checked(PlayOptions options) => options switch
    {
        { Serve: true, Offline: true } or { Server: not null, Serve: true } or { Server: not null, Offline: true } =>
            throw Misuse("Give only one of --server, --serve and --offline."),
        { Server: { } host } when Uri.CheckHostName(host) == UriHostNameType.Unknown =>
            throw Misuse($"--server needs a host name or an address, not '{host}'."),
        { DataFolder: "" } => throw Misuse("--data needs a folder."),
        _ => options,
    };

    private static StartException Misuse(string problem) => new($"{problem} See --help.");

    private static IPAddress? ParseAddress(ArgumentResult given)
    {
        // On failure the address is null, but the added error makes Run throw before the null
        // could pass for a missing option.
        if (!IPAddress.TryParse(given.Tokens[0].Value, out var address))
            given.AddError($"--listen needs an IP address, not '{given.Tokens[0].Value}'.");
        return address;
    }

    private static ServerPorts? ParsePorts(ArgumentResult given)
    {
        // Needs exactly three parts, each from 0 to 65535: "7000,7001" fails on the count,
        // "7000,7001,70000" because the last overflows a ushort.
        if (given.Tokens[0].Value.Split(',') is [var first, var second, var third]
            && ushort.TryParse(first, out var channel)
            && ushort.TryParse(second, out var relay)
            && ushort.TryParse(third, out var web))
        {
            return new ServerPorts(channel, relay, web);
        }

        given.AddError($"--ports needs three port numbers, such as {ServerPorts.Default}.");
        return null;
    }
}
