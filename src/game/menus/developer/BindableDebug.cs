namespace LunchPunch.Menus;

/// <summary>The developers' key bindings. They can be changed while the game runs, and last as long as it does.</summary>
public sealed class BindableDebug
{
    public List<KeyBindedToDebug> BindedKeys { get; } = [];

    /// <summary>The function keys for the commands wanted most while playing a fight.</summary>
    public static BindableDebug Default(IReadOnlyList<DebugCommand> commands)
    {
        string[] wanted = ["WinInstantly", "LoseInstantly", "GodMode", "InstantKill", "HealPlayer", "FillWeaponGauge"];
        var asset = new BindableDebug();
        foreach (var (index, name) in wanted.Index())
        {
            int id = commands.ToList().FindIndex(command => command.Name == name);
            asset.BindedKeys.Add(new KeyBindedToDebug(id, name, Key.F1 + index));
        }

        return asset;
    }
}
