/*
 * Runs the promotion server until a time limit or Ctrl-C, whichever comes first. Run starts the
 * server, prints each request as it is raised through Asked, and then blocks on an event that the
 * Ctrl-C handler sets. Leaving Run disposes the server, after the number of requests has been read
 * for the summary.
 */
using System.CommandLine;

namespace LunchPunch.Playtest;

/// <summary>Serves the made-up promotion lines, videos and tracking to a game on this machine.</summary>
internal sealed class PromoServerCommand : PlaytestCommand
{
    public const int DefaultPort = 8470;

    private readonly Option<int> _port = new("--port")
    {
        Description = "The port on 127.0.0.1 to listen on.",
        DefaultValueFactory = _ => DefaultPort,
    };

    private readonly Option<int> _seconds = new("--seconds")
    {
        Description = "Stops after this many seconds; 0 serves until Ctrl-C.",
        DefaultValueFactory = _ => 0,
    };

    public PromoServerCommand()
        : base("promo-server", "Serves promotion lines, videos, a layout picture and tracking on the loopback address.")
    {
        Add(_port);
        Add(_seconds);
    }

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        // Missing videos are only warned about, as the lines can be served without them.
        if (PromoCreatives.Unavailable is { } reason)
            Console.Error.WriteLine($"{reason} The lines are served without videos.");

        using var server = PromoServer.Start(arguments.GetValue(_port)).Stock();
        server.Asked += request => Console.WriteLine(request);
        Console.WriteLine($"Serving {PromoServer.Games.Length} lines on {server.Address}"
                          + $" (layout picture at {PromoServer.LayoutPicturePath}); Ctrl-C stops.");

        using var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, press) =>
        {
            // Without this, Ctrl-C would end the process at once, and neither the summary nor the
            // disposal of the server would be reached.
            press.Cancel = true;
            stop.Set();
        };
        int seconds = arguments.GetValue(_seconds);
        // Zero or a negative number of seconds waits for Ctrl-C alone.
        stop.Wait(seconds > 0 ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan);
        return (true, $"answered {server.Requests.Count} requests");
    }
}
