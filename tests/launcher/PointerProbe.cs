using Engine;

namespace LunchPunch.Launcher.Tests;

/// <summary>
/// Planted in the real program before it starts, where it writes down each touch as the game sees it.
/// </summary>
internal sealed class PointerProbe(string file) : Component
{
    private const string FileVariable = "POINTER_PROBE_FILE";

    /// <summary>The environment that makes a program carry the probe.</summary>
    public static Dictionary<string, string> WritingTo(string file) => new()
    {
        ["DOTNET_STARTUP_HOOKS"] = typeof(PointerProbe).Assembly.Location,
        [FileVariable] = file,
    };

    /// <summary>Plants the probe if the environment asks for it.</summary>
    public static void PlantIfWanted()
    {
        if (Environment.GetEnvironmentVariable(FileVariable) is { } file)
            Stage.Persistent.Add(new Node("Probe")).Add(new PointerProbe(file));
    }

    // The file's arrival says that frames are running.
    protected override void OnStart() => File.WriteAllText(file, "");

    protected override void OnUpdate()
    {
        if (Pointer.WentUp)
            File.AppendAllText(file, $"{Describe(Pointer.PressPosition)} to {Describe(Pointer.Position)}\n");
    }

    private static string Describe(Vector2 place) => $"{Maths.RoundToInt(place.X)},{Maths.RoundToInt(place.Y)}";
}
