/*
 * Builds the control panel of the combat scene and returns a record of the parts that others read
 * or fill. Build lays out two readouts, three settings, the grid of operations and the pet and
 * weapon grids, which start empty. CombatScene passes the parts to DoskDevelopment, with
 * ItemButton as the maker of item buttons. No listener is attached here; a button carries its
 * operation only as its node's name.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>The combat scene's controls, on a panel over the lower half of the screen where the board would be.</summary>
internal sealed record CombatControls(
    RectNode Panel,
    InputField ComboCount,
    InputField DelayCount,
    Toggle Finisher,
    Text EnvironmentName,
    Text EquipmentName,
    Text DebugText,
    RectNode Pets,
    RectNode Weapons)
{
    /// <summary>
    /// Four cells of 236 with three gaps of 12 make 980, which is this width less 30 of padding on
    /// either side.
    /// </summary>
    private const float Width = 1040;
    private const int Columns = 4;
    private const float CellWidth = 236;
    private const float CellHeight = 74;
    private const float CellGap = 12;
    private const int ItemColumns = 3;
    private const float ItemWidth = 320;
    /// <summary>
    /// Room for two rows of weapons: twice 74 and a gap of 12 make 160. Further rows are reached by
    /// scrolling.
    /// </summary>
    private const float WeaponsHeight = 160;

    // Each is named like the operation that it runs, in the order of the grid.
    private static readonly (string Operation, string Label, Tone Tone)[] Operations =
    [
        (nameof(DoskDevelopment.InitiatePlayerCombat), "Player combo", Tone.Confirm),
        (nameof(DoskDevelopment.InitiateEnemyCombat), "Enemy combo", Tone.Danger),
        (nameof(DoskDevelopment.InitiatePlayerAttack), "Player attacks", Tone.Confirm),
        (nameof(DoskDevelopment.InitiateEnemyAttack), "Enemy attacks", Tone.Danger),
        (nameof(DoskDevelopment.PreviousEnvironment), "Scenery back", Tone.Neutral),
        (nameof(DoskDevelopment.NextEnvironment), "Scenery on", Tone.Neutral),
        (nameof(DoskDevelopment.StartEnvironment), "Start piece", Tone.Neutral),
        (nameof(DoskDevelopment.EndEnvironment), "End piece", Tone.Neutral),
        (nameof(DoskDevelopment.PanEnvironment), "Run on", Tone.Neutral),
        (nameof(DoskDevelopment.TeleportToEnd), "Jump to end", Tone.Neutral),
        (nameof(DoskDevelopment.PrevEquipment), "Look back", Tone.Neutral),
        (nameof(DoskDevelopment.NextEquipment), "Look on", Tone.Neutral),
        (nameof(DoskDevelopment.ScreenState1), "Fight view", Tone.Quiet),
        (nameof(DoskDevelopment.ScreenState2), "Won view", Tone.Quiet),
        (nameof(DoskDevelopment.ScreenState3), "Boss view", Tone.Quiet),
        (nameof(DoskDevelopment.ResetPlayer), "Reset pose", Tone.Quiet),
        (nameof(DoskDevelopment.DebugLevels), "Short numbers", Tone.Premium),
        (nameof(DoskDevelopment.UnequipPet), "Pet leaves", Tone.Premium),
    ];

    public static CombatControls Build()
    {
        // Both item grids are made ahead of the panel because each is placed in it and also
        // returned in the record.
        var weapons = Grid(ItemColumns, ItemWidth, CellHeight).Named("Weapons").Spaced(CellGap);
        var pets = Grid(Columns, CellWidth, CellHeight).Named("Pets").Spaced(CellGap);
        // Out hands back a control from the middle of the expression, so the tree and the record
        // refer to the same objects. The 18 operations in four columns take five rows, the last
        // with two buttons.
        var panel = Column(
                Row(Readout("", TextSize.Small, TextStyles.Gold).Out(out var environment),
                    Readout("", TextSize.Small, TextStyles.Quiet).Out(out var equipment)).Spaced(40),
                Row(Setting("Combo", Field("5").Sized(150, 84).Out(out var combo)),
                    Setting("Delay", Field("1").Sized(150, 84).Out(out var delay)),
                    Setting("Finisher", Switch().Out(out var finisher))).Spaced(48),
                Grid(Columns, CellWidth, CellHeight, [.. Operations.Select(OperationButton)]).Named("Operations")
                    .Spaced(CellGap),
                pets,
                ScrollList(Width - 60, WeaponsHeight, weapons))
            .Spaced(16).Padded(30, 28).On(Surfaces.Panel).Named("Controls").Wide(Width)
            .Pinned(Alignment.LowerCenter, 0, 16);
        var debugText = Readout("", TextSize.Small).Pinned(Alignment.UpperCenter, 0, -260);
        // The record's Panel is the stretched box around both the panel and the debug text, so
        // whoever hides it hides that readout as well.
        return new(
            Box(panel, debugText).Stretched().Named("Combat controls"), combo, delay, finisher, environment, equipment,
            debugText, pets, weapons);
    }

    /// <summary>A weapon's or a pet's button, with its picture and name.</summary>
    public static Button ItemButton(Sprite? picture, string name)
    {
        var label = Readout(name, TextSize.Smallest);
        var button = Button(Tone.Neutral, Icon(picture, 48), label).Sized(ItemWidth, CellHeight);
        // The button's size is fixed, so a long name has to break into lines.
        label.Wraps = true;
        return button;
    }

    private static RectNode Setting(string caption, IElement control) =>
        Row(Readout(caption, TextSize.Small, TextStyles.Quiet), control).Spaced(16);

    private static Button OperationButton((string Operation, string Label, Tone Tone) entry)
    {
        var label = Readout(entry.Label, TextSize.Smallest);
        // The name comes from nameof, so renaming a method of DoskDevelopment through the editor
        // renames the node with it.
        var button = Button(entry.Tone, label).Sized(CellWidth, CellHeight).Named(entry.Operation);
        label.Wraps = true;
        return button;
    }
}
