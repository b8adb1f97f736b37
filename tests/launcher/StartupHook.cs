using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using LunchPunch.Launcher.Tests;

/// <summary>The runtime looks for this name, outside any namespace, in an assembly given as a start-up hook.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        // The run script builds the game first, and the build's own processes inherit the hook too.
        if (Assembly.GetEntryAssembly()?.GetName().Name == "LunchPunch.Launcher")
            PlantProbes();
    }

    // Apart, so that nothing of the game is looked up in a process without it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlantProbes()
    {
        // The probes use test libraries that the program does not ship, and that lie beside this one.
        string folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            File.Exists(Path.Combine(folder, $"{name.Name}.dll"))
                ? context.LoadFromAssemblyPath(Path.Combine(folder, $"{name.Name}.dll"))
                : null;

        PointerProbe.PlantIfWanted();
        ScreenProbe.PlantIfWanted();
    }
}
