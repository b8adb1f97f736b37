namespace LunchPunch.Menus;

// PENDING(developer panel): only the flags that combos read.
public sealed class IngameDebug
{
    /// <summary>The enemy's blows deal nothing.</summary>
    public static bool Godmode { get; set; }

    /// <summary>Any blow of the player's kills.</summary>
    public static bool InstaKill { get; set; }

    /// <summary>Every combo of the player's ends in a finisher.</summary>
    public static bool Finisher { get; set; }
}
