/*
 * Runs the tour from the command line: opens the window, finds the stops by reflection, runs them
 * one by one and saves their pictures. Run sets TourStops.Current before a stop is created,
 * because the TourStops constructor reads the seed from it. Visit gives each stop its own instance
 * and turns what escapes it into a false result, so that the remaining stops still run. The
 * command passes if at least one stop matched and none failed.
 */
using System.CommandLine;
using System.Reflection;
using Engine.Window;

namespace LunchPunch.Playtest;

internal sealed class TourCommand : PlaytestCommand
{
    /// <summary>
    /// DeclaredOnly keeps inherited public methods, such as Shot, from being taken for stops.
    /// </summary>
    private const BindingFlags OwnMethods = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly Option<DirectoryInfo> _out =
        new("--out") { Description = "Where the pictures go.", Required = true };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Visits only the stops whose Class.Method contains this.",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<(int Width, int Height)> _size = new("--size")
    {
        Description = "The window, as WIDTHxHEIGHT.",
        DefaultValueFactory = _ => (540, 960),
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // The separator is a small x and both numbers must be positive: 540x960 passes, while
            // 540X960, 540x and 0x960 fall through to the error.
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width)
                && int.TryParse(h, out int height) && width > 0 && height > 0)
            {
                return (width, height);
            }

            result.AddError("A size reads like 540x960.");
            return default;
        },
    };

    public TourCommand()
        : base("tour", "Reaches every screen and notable moment, and writes a picture of each.")
    {
        Add(_out);
        Add(_only);
        Add(_size);
    }

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        var (width, height) = arguments.GetValue(_size);
        using var window = GameWindow.OpenForTool("Lunch Punch tour", width, height);
        var album = new Album(arguments.GetRequiredValue(_out));
        TourStops.Current = new Tour(window, album, seed);

        string wanted = arguments.GetRequiredValue(_only);
        var stops = AllStops()
            .Where(stop => NameOf(stop).Contains(wanted, StringComparison.OrdinalIgnoreCase)).ToList();
        // Counting is what runs the stops. The overviews come after it, once the album holds the
        // pictures of them all.
        int failed = stops.Count(stop => !Visit(stop));
        album.SaveOverviews();
        return (failed == 0 && stops.Count > 0, $"{stops.Count} stops, {failed} failed, {album.Count} pictures");
    }

    /// <summary>
    /// Ordinal order by class name keeps the order of the classes the same from run to run.
    /// Property accessors, virtual methods and methods with parameters are left out, and so are
    /// methods declared on an abstract class in between.
    /// </summary>
    private static IEnumerable<MethodInfo> AllStops() =>
        typeof(TourStops).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourStops)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(OwnMethods))
            .Where(method => !method.IsSpecialName && !method.IsVirtual && method.GetParameters() is []);

    private static string NameOf(MethodInfo stop) => $"{stop.DeclaringType!.Name}.{stop.Name}";

    private static bool Visit(MethodInfo stop)
    {
        try
        {
            // Disposal happens inside the outer try, so an exception from it counts as a failure.
            // The inner catch does not rethrow: after a stop has thrown, Visit returns false only
            // if the picture or the disposal throws in turn.
            using var stops = (TourStops)Activator.CreateInstance(stop.DeclaringType!)!;
            try
            {
                // Invoke wraps what the stop throws, hence the inner exception in the catch.
                stop.Invoke(stops, null);
            }
            catch (TargetInvocationException failure)
            {
                // Reported together with the logged errors, which are often its cause.
                EngineLog.Exception(failure.InnerException!);
                // Taken before the game is disposed, while the screen still shows where the stop
                // broke off.
                stops.Shot($"failed-{NameOf(stop)}");
            }
        }
        catch (Exception failure)
        {
            // A PlayFailure is told by its message; other exceptions are written out with their
            // type and stack trace.
            Console.Error.WriteLine($"{NameOf(stop)}: {(failure is PlayFailure ? failure.Message : failure)}");
            return false;
        }

        return true;
    }
}
