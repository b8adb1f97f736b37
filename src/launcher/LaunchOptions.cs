namespace LunchPunch.Launcher;

public sealed record LaunchOptions(string DataFolder, string ConfigurationFile);
