using LunchPunch.Launcher.Tests;

/// <summary>The runtime looks for this name, outside any namespace, in an assembly given as a start-up hook.</summary>
internal static class StartupHook
{
    public static void Initialize() => PointerProbe.Plant();
}
