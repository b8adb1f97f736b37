namespace LunchPunch.Launcher;

/// <param name="FirstScene">A developers' test scene starts on a data folder of its own, which goes when it ends.</param>
public sealed record LaunchOptions(string DataFolder, string ConfigurationFile, string? FirstScene = null)
{
    public bool HasThrowAwayFolder => FirstScene is not null;
}
