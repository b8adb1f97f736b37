namespace LunchPunch.Menus;

/// <summary>
/// The developers' cheat commands. Each acts on the game's real state at once and checks little: they are for trying
/// things out. The panel and the key bindings reach them by name, through <see cref="Run"/>.
/// </summary>
public sealed partial class DebugController : Managed
{
    public const string Tag = "<color=#C168F1><b>[DEBUG CONTROLLER]</b></color> ";

    public static DebugController Global { get; private set; } = null!;

    /// <summary>Raised with each log text, tag-free, for the panel's status line.</summary>
    public static event Action<string>? Logged;

    /// <summary>The commands without a value, in the panel's order; a binding's action id is an index here.</summary>
    public IReadOnlyList<DebugCommand> Commands => field ??= ListCommands();

    public IReadOnlyList<DebugValueCommand> ValueCommands => field ??= ListValueCommands();

    private static MainManager Flow => MainManager.Inst;

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    public static void Log(string text)
    {
        if (SystemLog.Log.AllowLogging)
            EngineLog.Info(Tag + text);
        Logged?.Invoke(text);
    }

    /// <summary>Runs the command of that name in the next frame, as a press of its button does.</summary>
    public void Run(string name) => InvokeLater(() => RunNow(name), 0);

    public DebugCommand? Find(string name) => Commands.FirstOrDefault(command => command.Name == name);

    protected override void Construct() => Global = this;

    // A fight command outside a fight would break the flow, so it is turned away and the game goes on.
    private void RunNow(string name)
    {
        if (Find(name) is not { } command)
            EngineLog.Error($"{Tag}There is no command called {name}");
        else if (command.InFight && !Flow.GameInProgress)
            Log($"{name} works only during a fight");
        else
            command.Run();
    }
}
