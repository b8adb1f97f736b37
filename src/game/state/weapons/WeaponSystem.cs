namespace LunchPunch.State;

/// <summary>The player's weapons: cards, levels, slots and buffs. A weapon id is a place in the database.</summary>
public static partial class WeaponSystem
{
    /// <summary>The weapon that the first mission rewards lead to.</summary>
    public const int StarterWeaponId = 1;

    /// <summary>The player has pressed the weapon button in a fight.</summary>
    public static bool WeaponHintUsed { get; set; }

    /// <summary>The player has visited the weapons screen.</summary>
    public static bool WeaponsViewed { get; set; }

    /// <summary>One record for each weapon of the database.</summary>
    public static SavedWeapon[] Weapons { get; set; } = [];

    public static int TimesUsedWeaponDuringLevel { get; set; }

    /// <summary>One entry for each draw since the current fight began.</summary>
    public static List<SavedWeapon> WeaponsUsedInBattle { get; } = [];

    /// <summary>The weapon in the player's hand, or the fists.</summary>
    public static Weapon CurrentWeapon => Definition(Math.Max(0, Game.ActiveWeaponId ?? 0));

    /// <summary>Call when a fight starts, so that it reports its own draws only.</summary>
    public static void BeginFight() => WeaponsUsedInBattle.Clear();

    public static bool AnyWeaponUnlocked() =>
        Array.Exists(Weapons, static weapon => weapon.WeaponID != 0 && weapon.IsUnlocked);

    public static bool AllWeaponsUnlocked() => NextWeaponToUnlock() < 0;

    public static bool AllWeaponsMaxedOut() =>
        Array.TrueForAll(Weapons, static weapon => weapon.WeaponID == 0 || IsMaxLevel(weapon.WeaponID));

    /// <summary>The first locked weapon, or -1.</summary>
    public static int NextWeaponToUnlock() => Array.FindIndex(Weapons, static weapon => !weapon.IsUnlocked);

    /// <summary>The fists count as one.</summary>
    public static int CountOwnedItems() => Weapons.Count(weapon => weapon.IsUnlocked);

    public static List<SavedWeapon> CollectWeaponsByRarity(Rarity rarity) =>
        [.. Weapons.Where(weapon => weapon.DatabaseWeapon().Rarity == rarity)];

    public static RaritySprites GetWeaponRaritySpritesByWeaponId(int weaponId) =>
        GetWeaponRaritySpritesByRarity(Definition(weaponId).Rarity);

    public static RaritySprites GetWeaponRaritySpritesByRarity(Rarity rarity) =>
        GameDatabase.Global.RaritySprites[(int)rarity];

    public static Color GetWeaponRarityColorByWeapon(int weaponId) =>
        GameDatabase.Global.WeaponRarityColors[(int)Definition(weaponId).Rarity];

    /// <summary>Null for the fists, which are in no group.</summary>
    public static Sprite? GetWeaponGroupSpriteByWeaponId(int weaponId) =>
        GameDatabase.Global.WeaponGroupSprites.ElementAtOrDefault((int)Definition(weaponId).WeaponGroup - 1);

    private static Weapon Definition(int weaponId) => GameDatabase.Global.Weapons[weaponId];
}
