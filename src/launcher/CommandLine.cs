using System.CommandLine;
using Engine;
using LunchPunch.Phone;
using LunchPunch.Scenes;

namespace LunchPunch.Launcher;

public static class CommandLine
{
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LunchPunch");

    /// <summary>Launches the game, unless the arguments are wrong or only ask for the help or the version.</summary>
    public static ExitCode Run(string[] arguments, Func<LaunchOptions, ExitCode> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, analytics and crash reports",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var configuration = new Option<string>("--config")
        {
            Description = "A configuration file; there are ready ones in config/ [default: config/default.json]",
            HelpName = "FILE",
        };
        var command = new RootCommand($"{GameBoot.Title}: link the food, land the punch.")
        {
            dataFolder,
            configuration,
        };
        command.SetAction(given => (int)launch(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(configuration) ?? PhoneConfiguration.DefaultPath)));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            EngineLog.Error($"{error.Message} See --help.");
            return ExitCode.BadOption;
        }

        return (ExitCode)parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
