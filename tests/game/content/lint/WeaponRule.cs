/*
 * Goes through the weapons one by one, then checks what holds for the fists at index 0, for the
 * starter weapon and for the spread over groups and rarities.
 */
namespace LunchPunch.Tests.Content;

public sealed class WeaponRule : ContentRule
{
    protected override void Check()
    {
        var weapons = Database.Weapons;
        foreach (var (id, weapon) in weapons.Index())
        {
            Expect(weapon.Index == id, weapon._Name);
            ExpectText(weapon._Name, weapon._Name);
            Expect(weapon.Rarity < Rarity.Epic || weapon.Price > 0, weapon._Name, "a gem price");
            // Holds both ways: the fists have no group, and nothing else may lack one.
            Expect((weapon.WeaponGroup == WeaponGroup.None) == (id == 0), weapon._Name);
            // A hidden weapon must be among the daily gifts, or there would be no such way to get
            // it.
            Expect(!weapon.HideUntillUnlocked || IsGift(weapon), weapon._Name, "a gift to give a hidden weapon");
            Expect(id == 0 || weapon.WeaponSfxData is { attack0: not null, attack1: not null, attack2: not null, hit: not null, enter: not null, exit: not null },
                weapon._Name, "its sounds");
            Expect(id == 0 || weapon.HaveInRightHand, weapon._Name, "a model in the hand");
            // OfType drops a hand without a model, so a weapon held in one hand is checked once
            // and a pair twice.
            foreach (var template in new[] { weapon.WeaponObject, weapon.WeaponObjectLeft }.OfType<Func<Node>>())
                Expect(template() is { ChildCount: > 0 } model && model.Get<WeaponObject>() is not null, weapon._Name,
                    "a held model marked as a weapon, with the place of its effects");
        }

        Expect(weapons[0] is { ActiveBuffs: [], WeaponObject: null, WeaponObjectLeft: null }, "the fists");
        Expect(weapons[0].ExtraCameraOffset == Vector3.Zero, "the fists");

        var starter = weapons[WeaponSystem.StarterWeaponId];
        Expect(starter is { Rarity: Rarity.Common, WeaponGroup: WeaponGroup.Blades }, "the starter");
        Expect(!starter.HideUntillUnlocked, "the starter");
        // Skips the fists and the starter, which must therefore be at index 1; further on it would
        // be compared with itself and fail.
        Expect(weapons.Skip(2).All(weapon => weapon.DropPriority > starter.DropPriority), "the starter");

        foreach (var group in Enum.GetValues<WeaponGroup>().Skip(1))
            Expect(weapons.Count(weapon => weapon.WeaponGroup == group) >= 3, $"{group}");
        // The fists do not count towards their rarity.
        foreach (var rarity in Enum.GetValues<Rarity>())
            Expect(weapons.Skip(1).Any(weapon => weapon.Rarity == rarity), $"{rarity}");
    }

    private static bool IsGift(Weapon weapon) =>
        Database.DailyGiftRewards.OfType<WeaponReward>().Any(gift => gift.WeaponConfig.Index == weapon.Index);
}
