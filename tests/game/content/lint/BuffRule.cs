/*
 * Makes sure that weapons and equipables have buffs, and that these have a name text and grow with
 * upgrades.
 */
namespace LunchPunch.Tests.Content;

public sealed class BuffRule : ContentRule
{
    protected override void Check()
    {
        // Weapon 0 is the fists, which WeaponRule requires to have no buffs, while Check demands
        // at least one.
        foreach (var weapon in Database.Weapons.Skip(1))
            Check(weapon._Name, weapon.ActiveBuffs, weapon.Rarity, Database.WeaponUpgradeWrapper);
        foreach (var item in Database.Equipables)
            Check(item._Name, item.Buffs, item.Rarity, Database.GetUpgradeWrapper(item));
    }

    private void Check(string owner, BuffEffect[] buffs, Rarity rarity, UpgradeWrapper[]? table)
    {
        Expect(buffs.Length > 0, owner);
        foreach (var buff in buffs)
        {
            ExpectText(buff.NameKey, $"{owner}, {buff.Type}");
            Expect(UpgradeWrapper.IncrementIn(table, rarity, buff.Type) > 0, owner, $"upgrades to raise {buff.Type}");
        }
    }
}
