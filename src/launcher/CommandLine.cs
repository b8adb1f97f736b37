/*
 * Declares the program's options, checks them, and turns them into the LaunchOptions passed to the
 * launch delegate. Parsing comes first, and its first error ends the run with BadOption. Otherwise
 * the command is invoked: help and version answer by themselves, and anything else reaches the
 * action, whose exit code travels through the invocation as an int and is cast back.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Engine;
using LunchPunch.Phone;
using LunchPunch.Scenes;

namespace LunchPunch.Launcher;

public static class CommandLine
{
    public const string StartCommand = "./run.sh";

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; without it the result
    /// would be a bare relative name.
    /// </summary>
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
        var scene = new Option<string>("--scene")
        {
            Description = "Starts a developers' test scene on a throw-away data folder, in place of the game",
            HelpName = "NAME",
        };
        // An omitted --scene is null here and passes; a name has to match an entry of TestScenes
        // exactly.
        scene.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is { } name && !GameBoot.TestScenes.Contains(name))
                given.AddError($"There is no test scene {name}; there are {string.Join(", ", GameBoot.TestScenes)}.");
        });
        // Named after the script that the README starts it with, not after the program that the script runs.
        var command = new Command(StartCommand, $"{GameBoot.Title}: link the food, land the punch.")
        {
            dataFolder,
            configuration,
            scene,
            new HelpOption(),
            new VersionOption(),
        };
        command.SetAction(given => (int)launch(Options(
            given.GetRequiredValue(dataFolder), given.GetValue(configuration), given.GetValue(scene))));

        // With no replacer, an argument that begins with @ is taken literally and not expanded as
        // a response file.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            EngineLog.Error($"{error.Message} See --help.");
            return ExitCode.BadOption;
        }

        // The default handler would swallow an exception from launch and return a code of its own;
        // switched off, it lets the exception through.
        return (ExitCode)parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Runs only inside the action, so a wrong argument or --help leaves no temporary folder
    /// behind. A scene overrides --data-dir, even when both are given.
    /// </summary>
    private static LaunchOptions Options(string dataFolder, string? configuration, string? scene) => new(
        scene is null ? dataFolder : Directory.CreateTempSubdirectory("LunchPunch-scene-").FullName,
        configuration ?? PhoneConfiguration.DefaultPath,
        scene);
}
