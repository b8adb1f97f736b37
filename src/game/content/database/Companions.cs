using static LunchPunch.State.BuffType;
using static LunchPunch.State.Rarity;

namespace LunchPunch.Content;

/// <summary>The pets and trinkets. An item's place in the list is saved, so the list only grows at the end.</summary>
public static class Companions
{
    public static List<EquipableConfig> Equipables() => [.. Shelf().Select((item, id) => item with { Id = id })];

    private static EquipableConfig[] Shelf() =>
    [
        Make<PetConfig>("pet_wiener_dog", Common, gems: 60, (IncKillReward, 10)),
        Make<PetConfig>("pet_sushi_cat", Rare, gems: 120, (IncCritical, 6)),
        Make<PetConfig>("pet_donut_piglet", Epic, gems: 200, (Pilfer, 5), (OverkillCoins, 30)),
        Make<PetConfig>("pet_chilli_dragon", Legendary, gems: 350, (IncDamage, 12), (IncCriticalDamage, 25)),

        Make<TrinketConfig>("trinket_fortune_cookie", Uncommon, gems: 50, (IncCritical, 4)),
        Make<TrinketConfig>("trinket_honey_pot", Rare, gems: 100, (Leech, 5)),
        Make<TrinketConfig>("trinket_golden_egg", Epic, gems: 180, (IncKillReward, 20), (ExtraHitChance, 8)),
    ];

    // PENDING(pet models): Prefab, PreviewPrefab, Icon and LockedIcon.
    private static T Make<T>(string nameKey, Rarity rarity, int gems, params (BuffType, int)[] buffs)
        where T : EquipableConfig, new() => new()
        {
            _Name = nameKey,
            Rarity = rarity,
            GemCost = gems,
            Buffs = BuffGrowth.Buffs(buffs),
            Icon = Sprite.Load("icons/paw"),
        };
}
