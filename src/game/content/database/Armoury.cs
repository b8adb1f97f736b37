using static LunchPunch.State.BuffType;
using static LunchPunch.State.Rarity;
using Group = LunchPunch.Core.WeaponGroup;

namespace LunchPunch.Content;

/// <summary>
/// The weapons. A weapon's place in the list is saved, so the list only grows at the end. Loot unlocks the weapons of
/// each rarity from the top down, in an order that gives the player a new group as early as it can.
/// </summary>
public static class Armoury
{
    /// <summary>The weapon that only the daily gift gives.</summary>
    public const string GiftKey = "weapon_sausage_nunchucks";

    public static Weapon[] Weapons()
    {
        var sounds = new Dictionary<WeaponGroup, WeaponSfxData>();
        return [.. Rack().Select((weapon, id) => Designed(weapon, sounds) with
        {
            Index = id,
            DropPriority = id == 0 ? int.MaxValue : id,
            HideUntillUnlocked = weapon._Name == GiftKey,
        })];
    }

    public static Sprite[] GroupIcons() => [.. Enum.GetValues<WeaponGroup>().Skip(1).Select(IconOf)];

    private static Sprite IconOf(WeaponGroup group) => Sprite.Load($"groups/{group}".ToLowerInvariant());

    // Buffs are percentages at level 1. A weapon is in hand for one turn at a time, so they can afford to be large.
    private static Weapon[] Rack() =>
    [
        new() { _Name = "weapon_fists", WeaponGroup = Group.None },

        Make("baguette_blade", Group.Blades, Common, (IncDamage, 25)),
        Make("frying_pan", Group.Blunt, Common, (IncCritical, 15)),
        Make("ketchup_pistol", Group.Pistols, Common, (ExtraHitChance, 30)),
        Make("carrot_daggers", Group.Daggers, Common, (Leech, 12)),
        Make("melon_axe", Group.Axes, Common, (IncDamage, 15), (OverkillCoins, 50)),
        Make("giant_leek", Group.Polearm, Common, (IncDamage, 15), (IncKillReward, 30)),

        Make("wet_fish", Group.Crazy, Uncommon, (IncDamage, 25), (Pilfer, 8)),
        Make("popcorn_popper", Group.Shotguns, Uncommon, (IncDamage, 25), (ExtraHitChance, 25)),
        Make("pizza_cutter", Group.Axes, Uncommon, (IncCritical, 20), (IncCriticalDamage, 40)),
        Make("drumstick_club", Group.Blunt, Uncommon, (IncDamage, 30), (Leech, 10)),
        Make("kebab_skewer", Group.Polearm, Uncommon, (IncDamage, 30), (IncKillReward, 40)),
        Make("knife_and_fork", Group.Daggers, Uncommon, (IncCritical, 20), (ExtraHitChance, 35)),

        Make("swordfish_sabre", Group.Blades, Rare, (IncDamage, 45), (IncCritical, 15)),
        Make("banana_blasters", Group.Pistols, Rare, (IncDamage, 35), (ExtraHitChance, 45)),
        Make("pea_pod_pump", Group.Shotguns, Rare, (IncDamage, 45), (OverkillCoins, 120)),
        Make("pasta_trident", Group.Polearm, Rare, (IncDamage, 40), (Leech, 18)),
        Make("chilli_fangs", Group.Daggers, Rare, (IncCritical, 30), (IncCriticalDamage, 70)),
        Make("sausage_nunchucks", Group.Crazy, Rare, (IncDamage, 30), (ExtraHitChance, 30), (Pilfer, 10)),

        Make("t_bone_tomahawk", Group.Axes, Epic, (IncDamage, 65), (Leech, 22))
            with { _Price = 150 },
        Make("jawbreaker", Group.Blunt, Epic, (IncDamage, 50), (IncCritical, 20), (IncCriticalDamage, 60))
            with { _Price = 180 },
        Make("double_espresso", Group.Pistols, Epic, (IncDamage, 50), (ExtraHitChance, 50), (Pilfer, 15))
            with { _Price = 210 },

        Make("doom_whisk", Group.Crazy, Legendary, (IncDamage, 80), (ExtraHitChance, 45), (Leech, 25))
            with { _Price = 400 },
        Make("soda_bazooka", Group.Shotguns, Legendary, (IncDamage, 100), (IncKillReward, 80))
            with { _Price = 450 },
        Make("excaliburrito", Group.Blades, Legendary, (IncDamage, 90), (IncCritical, 30))
            with { _Price = 500 },
    ];

    private static Weapon Make(string name, WeaponGroup group, Rarity rarity, params (BuffType, int)[] buffs) => new()
    {
        _Name = $"weapon_{name}",
        WeaponGroup = group,
        Rarity = rarity,
        ActiveBuffs = BuffGrowth.Buffs(buffs),
    };

    /// <summary>The weapons of a group share their sounds, which are made once for each game.</summary>
    private static Weapon Designed(Weapon weapon, Dictionary<WeaponGroup, WeaponSfxData> sounds)
    {
        if (!WeaponDesigns.ByName.TryGetValue(weapon._Name["weapon_".Length..], out var design))
            return weapon;
        if (!sounds.TryGetValue(weapon.WeaponGroup, out var groupSounds))
            sounds[weapon.WeaponGroup] = groupSounds = WeaponSounds.For(weapon.WeaponGroup);
        return design.AppliedTo(weapon, groupSounds);
    }
}
