/*
 * Turns one buff of a pet or trinket into the numbers of a panel row. GetBuffValue computes the
 * value from the item's saved level and the loadout manager's increment. DisplayBuff fills the row
 * from it, and UpgradeNumbers counts from one value to the other.
 */
using System.Diagnostics.CodeAnalysis;

namespace LunchPunch.Menus;

/// <summary>One buff of a pet or trinket in its panel.</summary>
public sealed class LoadoutBuff : BuffRow
{
    [SetsRequiredMembers]
    public LoadoutBuff(BuffParts parts)
        : base(parts)
    {
    }

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    public static (string Text, float Value) GetBuffValue(EquipableConfig equipable, BuffEffect buff, bool checkIncrement)
    {
        float value = ValueAt(buff, Manager.GetDataById(equipable.Id)!.Level, Manager.GetBuffIncrement(equipable, buff.Type), checkIncrement);
        return ("+" + Percent(value), value);
    }

    /// <summary>Like a weapon's, the next value shows only while the item is owned and below its highest level.</summary>
    public void DisplayBuff(EquipableConfig equipable, BuffEffect? buff)
    {
        // LoadoutInfo passes null for a row beyond the item's buff list; the buff! uses below rely
        // on Show returning false then.
        if (!Show(buff))
            return;

        UpdateByRarity(equipable);
        Background.Sprite = Manager.GetRarityById(equipable.Id).BuffsHolder;
        bool grows = Manager.GetDataById(equipable.Id)!.IsUnlocked && !Manager.IsMaxLevel(equipable.Id);
        // The false call gives the value shown now, the true call the one shown as next.
        Fill(buff!, GetBuffValue(equipable, buff!, false).Value, GetBuffValue(equipable, buff!, true).Value, grows);
    }

    public void UpgradeNumbers(EquipableConfig equipable, BuffEffect? buff)
    {
        if (buff is not null)
            CountUp(GetBuffValue(equipable, buff, false).Value, GetBuffValue(equipable, buff, true).Value);
    }

    public void UpdateByRarity(EquipableConfig equipable) => ColorByRarity(equipable.Rarity);
}
