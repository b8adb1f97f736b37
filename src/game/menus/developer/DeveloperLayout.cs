/*
 * Builds the corner button, the command panel and the key prompt, and ties them to a new
 * DebugController and an IngameDebug. The controller's lists decide which command buttons exist.
 * These get no click handler here: IngameDebug later finds them by node name and wires them. The
 * remaining buttons carry their own handlers, which receive the IngameDebug as an argument and so
 * can be built before it.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// The developer tools over every screen: a button in the corner opens the panel of commands. All of it exists only
/// when the configuration switches debugging on.
/// </summary>
public static class DeveloperLayout
{
    /// <summary>
    /// Used only for the status line, which gets 1000 - 120 = 880.
    /// </summary>
    private const float PanelWidth = 1000;
    private const int Columns = 3;
    private const float CellWidth = 300;
    private const float CellHeight = 84;
    /// <summary>
    /// Shared by the grid and the row above it, so both come to 3 × 300 + 2 × 12 = 924 wide and
    /// their columns line up.
    /// </summary>
    private const float CellGap = 12;

    public static RectNode Build()
    {
        var controller = new DebugController();
        var commands = controller.Commands.Select(command => command.Name);
        var valued = controller.ValueCommands.Select(command => command.Name);

        var panel = Column(
                Ribbon(Readout("Developer", TextSize.Title)).Sized(700, 140),
                Readout("", TextSize.Small).Wide(PanelWidth - 120).Named("Status").Out(out var status),
                Row(Field("100").Sized(CellWidth, CellHeight).Named("Value").Out(out var field),
                    Button(Tone.Quiet, Readout("Bind a key", TextSize.Small)).Sized(CellWidth, CellHeight)
                        .Named("Bind").OnClick((IngameDebug panel) => panel.ChooseBinding()),
                    Button(Tone.Danger, Readout("Close", TextSize.Small)).Sized(CellWidth, CellHeight)
                        .Named("Close").OnClick((IngameDebug panel) => panel.TogglePanel())).Spaced(CellGap),
                Grid(Columns, CellWidth, CellHeight, [
                        .. valued.Concat(commands).Select(CommandButton),
                        PanelButton("Countdown circle", panel => panel.ShowCountdownCircle()),
                        PanelButton("Reward offer", panel => panel.ShowRewardOfferIcon())])
                    .Named("Commands").Out(out var grid))
            .Spaced(16).Padded(40, 36).On(Surfaces.Panel).Named("Panel").Blocking().Pinned(Alignment.MiddleCenter, 0, -40);
        grid.Require<GridLayout>().Spacing = new Vector2(CellGap);

        // Shown while a key is awaited; IngameDebug reads its active state to tell binding a key
        // from using one.
        var overlay = Box(Wash(Palette.Dim).Blocking(),
                Bubble(Readout("", TextSize.Large).Out(out var prompt)))
            .Stretched().Named("Bind overlay");

        var corner = IconButton(Icons.Gear, Tone.Quiet, 96).Named("Developer")
            .Pinned(Alignment.MiddleLeft, 16, 0).OnClick((IngameDebug panel) => panel.TogglePanel());

        var root = Box(corner, panel, overlay).Stretched().Named("Developer tools");
        // Both start hidden. The wiring still reaches the panel's buttons, because it searches
        // inactive nodes too.
        panel.SetActive(false);
        overlay.SetActive(false);
        // IngameDebug needs the controller's command lists when it is constructed, so the
        // controller is made first and handed over.
        root.With(new DebugObject(), controller).Add(new IngameDebug
        {
            Panel = panel,
            BindOverlay = overlay,
            BindPrompt = prompt,
            ButtonsHolder = panel,
            ValueField = field,
            Status = status,
            Controller = controller,
        });
        return root;
    }

    /// <summary>
    /// These names match no command, so the wiring by name passes them over and each click runs
    /// just this action.
    /// </summary>
    private static Button PanelButton(string name, Action<IngameDebug> action) =>
        Button(Tone.Premium, Readout(name, TextSize.Smallest)).Sized(CellWidth, CellHeight).Named(name).OnClick(action);

    // Long names break between their words; every command that adds for good says so, which the label leaves out.
    private static IElement CommandButton(string name)
    {
        // A space goes in only where a capital follows a small letter: HealPlayerAI becomes "Heal
        // Player AI", and AddPersistentCoinAmount ends as "Add Coin Amount".
        string words = string.Concat(name.Select((letter, i) =>
            char.IsUpper(letter) && i > 0 && char.IsLower(name[i - 1]) ? " " + letter : $"{letter}"));
        var label = Readout(words.Replace(" Persistent", "", StringComparison.Ordinal).Trim(), TextSize.Smallest);
        // The node keeps the unbroken command name, because the wiring looks it up; only the label
        // is shortened.
        var button = Button(Tone.Neutral, label).Sized(CellWidth, CellHeight).Named(name);
        label.Wraps = true;
        return button;
    }
}
