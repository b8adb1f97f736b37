namespace LunchPunch.State;

public sealed partial class LootController
{
    // An epic or legendary roll has to be confirmed by a second one.
    private const int ConfirmLegendaryChance = 60;
    private const int ConfirmEpicChance = 25;

    private const int FollowPriorityChance = 80;
    private const int MaxRedraws = 100;

    /// <summary>Epic and legendary cards stop once they make up half of the box.</summary>
    public bool MaxHalfCardsPremium { get; init; } = true;

    /// <summary>Epic and legendary rolls in the box being opened.</summary>
    public int PremiumCardsDropped { get; private set; }

    /// <summary>Adds so many single cards to the given entries, one entry for each weapon.</summary>
    public List<EquipableLoot> GenerateLoot(int cards, RarityChance chances, List<EquipableLoot>? entries = null)
    {
        PremiumCardsDropped = 0;
        entries ??= [];
        for (int i = 0; i < cards; i++)
        {
            int weaponId = DrawThatFits(entries, chances, cards);
            int place = entries.FindIndex(entry => entry.Id == weaponId);
            if (place < 0)
                entries.Add(new EquipableLoot(weaponId, 1));
            else
                entries[place] = new EquipableLoot(weaponId, entries[place].CardsAmount + 1);
        }

        return entries;
    }

    /// <summary>Rolls one card of a box of <paramref name="cards"/>.</summary>
    public EquipableLoot GenerateEquipableLoot(RarityChance chances, int cards)
    {
        bool premiumAllowed = !MaxHalfCardsPremium || cards > 2 * PremiumCardsDropped;
        var rarity = (premiumAllowed ? RollPremium(chances) : null) ?? RollOrdinary(chances);
        if (rarity >= Rarity.Epic)
            PremiumCardsDropped++;
        return GenerateWeaponLoot(rarity);
    }

    /// <summary>A card of that rarity. When it has none to give, lower ones are tried, then higher.</summary>
    public static EquipableLoot GenerateWeaponLoot(Rarity rarity)
    {
        var rarities = Enum.GetValues<Rarity>();
        foreach (var tried in rarities.Where(r => r <= rarity).Reverse().Concat(rarities.Where(r => r > rarity)))
        {
            var candidates = WeaponSystem.CollectWeaponsByRarity(tried).FindAll(IsWeaponValid);
            if (candidates.Count > 0)
                return new EquipableLoot(GetWeaponByPriority(candidates).Index, 1);
        }

        // All that cards can unlock or improve is done, and only weapons for gems are missing.
        var owned = WeaponSystem.Weapons.Where(weapon => weapon.WeaponID != 0 && weapon.IsUnlocked).ToList();
        return new EquipableLoot(owned.Count > 0 ? owned.RandomResult().WeaponID : WeaponSystem.StarterWeaponId, 1);
    }

    /// <summary>Whether its cards are of any use. With a complete collection, any card will do.</summary>
    public static bool IsWeaponValid(SavedWeapon weapon)
    {
        if (weapon.WeaponID == 0)
            return false;

        if (!weapon.IsUnlocked)
            return weapon.DatabaseWeapon() is { Rarity: <= Rarity.Rare, HideUntillUnlocked: false };

        return !WeaponSystem.IsMaxLevel(weapon.WeaponID)
            || (WeaponSystem.AllWeaponsUnlocked() && WeaponSystem.AllWeaponsMaxedOut());
    }

    /// <summary>Mostly the next weapon in line, so that cards add up to an unlock instead of spreading thin.</summary>
    public static Weapon GetWeaponByPriority(List<SavedWeapon> candidates)
    {
        var nextInLine = candidates
            .Where(weapon => !weapon.IsUnlocked && !weapon.NextLevelReady())
            .MinBy(weapon => weapon.DatabaseWeapon().DropPriority);
        var chosen = Game.RollChance(FollowPriorityChance) ? nextInLine : null;
        return (chosen ?? candidates.RandomResult()).DatabaseWeapon();
    }

    private static Rarity? RollPremium(RarityChance chances)
    {
        bool epic = Game.RollChance(chances.EpicChange);
        bool legendary = Game.RollChance(chances.LegendaryChance);
        if (legendary && Game.RollChance(ConfirmLegendaryChance))
            return Rarity.Legendary;

        return (legendary || epic) && Game.RollChance(ConfirmEpicChance) ? Rarity.Epic : null;
    }

    private static Rarity RollOrdinary(RarityChance chances) =>
        Game.RollChance(chances.RareChance) ? Rarity.Rare
        : Game.RollChance(chances.UncommonChance) ? Rarity.Uncommon
        : Rarity.Common;

    /// <summary>A box with all its entries redraws until the card is one of them, or gives up and picks.</summary>
    private int DrawThatFits(List<EquipableLoot> entries, RarityChance chances, int cards)
    {
        for (int draw = 0; draw < MaxRedraws; draw++)
        {
            int weaponId = GenerateEquipableLoot(chances, cards).Id;
            if (entries.Count < MAX_CARDS || entries.Exists(entry => entry.Id == weaponId))
                return weaponId;
        }

        return entries.RandomResult().Id;
    }
}
