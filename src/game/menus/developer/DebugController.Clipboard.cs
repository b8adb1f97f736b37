using System.Text;

namespace LunchPunch.Menus;

// The weapon collection as a table, for pasting into a spreadsheet.
public sealed partial class DebugController
{
    private const string WeaponTableHeader = "name,rarity,isUnlocked,level,cards\n";

    public void CopyWeaponInfoToClipboard()
    {
        var table = new StringBuilder(WeaponTableHeader);
        foreach (var saved in WeaponSystem.Weapons.Skip(1))
        {
            var weapon = saved.DatabaseWeapon();
            table.Append($"{Cell(weapon.Name)},{weapon.Rarity},{saved.IsUnlocked},{saved.Level},{saved.CollectedCards}\n");
        }

        if (Device.CopyToClipboard(table.ToString()))
            EngineLog.Warning("Weapon collection data written to clipboard");
        else
            EngineLog.Warning("There is no clipboard for the weapon collection");
    }

    // A name with a comma or a quote in it would break its row.
    private static string Cell(string text) =>
        text.AsSpan().IndexOfAny(",\"\n") < 0 ? text : $"\"{text.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";
}
