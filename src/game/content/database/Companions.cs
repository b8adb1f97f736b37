/*
 * Builds the list of pets and trinkets that the database hands to the game. The shelf holds the
 * rows, pets first. Each row goes through a pet or trinket helper, which gets the common fields
 * from one generic maker and then adds the model and pictures in a copy. A last pass numbers the
 * rows by position, and those numbers must agree with the constants at the top. The first argument
 * of a row is another number, the place of its design, and starts again at 0 for the trinkets.
 */
using static LunchPunch.State.BuffType;
using static LunchPunch.State.Rarity;

namespace LunchPunch.Content;

/// <summary>The pets and trinkets. An item's place in the list is saved, so the list only grows at the end.</summary>
public static class Companions
{
    // Each item's id, its place in the list, for the code that names one.
    public const int WienerDog = 0;
    public const int SushiCat = 1;
    public const int DonutPiglet = 2;
    public const int ChilliDragon = 3;
    public const int FortuneCookie = 4;
    public const int HoneyPot = 5;
    public const int GoldenEgg = 6;

    /// <summary>
    /// The id counts through pets and trinkets together: the first trinket has design 0 but gets id
    /// 4, which is FortuneCookie. Each call builds new configs.
    /// </summary>
    public static List<EquipableConfig> Equipables() => [.. Shelf().Select((item, id) => item with { Id = id })];

    /// <summary>
    /// A new pet goes after the last trinket, not beside the other pets, where it would move each
    /// trinket's id up by one.
    /// </summary>
    private static EquipableConfig[] Shelf() =>
    [
        Pet(0, "pet_wiener_dog", Common, gems: 60, (IncKillReward, 10)),
        Pet(1, "pet_sushi_cat", Rare, gems: 120, (IncCritical, 6)),
        Pet(2, "pet_donut_piglet", Epic, gems: 200, (Pilfer, 5), (OverkillCoins, 30)),
        Pet(3, "pet_chilli_dragon", Legendary, gems: 350, (IncDamage, 12), (IncCriticalDamage, 25)),

        Trinket(0, "trinket_fortune_cookie", Uncommon, gems: 50, (IncCritical, 4)),
        Trinket(1, "trinket_honey_pot", Rare, gems: 100, (Leech, 5)),
        Trinket(2, "trinket_golden_egg", Epic, gems: 180, (IncKillReward, 20), (ExtraHitChance, 8)),
    ];

    /// <param name="model">Its place in <see cref="PetDesigns"/>.</param>
    private static PetConfig Pet(int model, string nameKey, Rarity rarity, int gems, params (BuffType, int)[] buffs) =>
        Make<PetConfig>(nameKey, rarity, gems, buffs) with
        {
            Prefab = PetDesigns.All[model].Build,
            PreviewPrefab = () => CompanionPictures.PetShowpiece(model),
            Icon = CompanionPictures.PetCard(model),
            LockedIcon = CompanionPictures.PetCard(model, locked: true),
        };

    /// <param name="model">Its place in <see cref="TrinketDesigns"/>.</param>
    private static TrinketConfig Trinket(
        int model, string nameKey, Rarity rarity, int gems, params (BuffType, int)[] buffs) =>
        Make<TrinketConfig>(nameKey, rarity, gems, buffs) with
        {
            Prefab = () => TrinketDesigns.Build(model),
            PreviewPrefab = () => CompanionPictures.TrinketShowpiece(model),
            Icon = CompanionPictures.TrinketCard(model),
            LockedIcon = CompanionPictures.TrinketCard(model, locked: true),
        };

    /// <summary>
    /// Leaves the id at its default, for Equipables to set.
    /// </summary>
    private static T Make<T>(string nameKey, Rarity rarity, int gems, (BuffType, int)[] buffs)
        where T : EquipableConfig, new() => new()
        {
            _Name = nameKey,
            Rarity = rarity,
            GemCost = gems,
            Buffs = BuffGrowth.Buffs(buffs),
        };
}
