namespace LunchPunch.State;

/// <summary>The player's progress with one weapon. Saved.</summary>
public sealed class SavedWeapon
{
    public int WeaponID;
    public bool IsUnlocked;
    public bool IsViewed;
    public int CollectedCards;

    /// <summary>0 while locked, 1 once unlocked, and one more for each upgrade.</summary>
    public int Level;

    public Weapon DatabaseWeapon() => GameDatabase.Global.Weapons[WeaponID];

    public int RequiredCardsToUpgrade() =>
        Balance.Config.UpgradeWeaponThreshold is not 0 and var flat
            ? flat
            : DatabaseWeapon().RequiredCardsToUpgrade(Level);

    public bool NextLevelReady() => CollectedCards >= RequiredCardsToUpgrade();

    /// <summary>Takes the cards for the next level, or all that there are, and goes up to it.</summary>
    internal void LevelUp()
    {
        CollectedCards = Math.Max(0, CollectedCards - RequiredCardsToUpgrade());
        Level++;
    }
}
