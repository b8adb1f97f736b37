/*
 * Gathers the state and parameter names in one place, so that callers do not repeat the strings.
 * Each value has to match the name inside the animator asset exactly, including spaces, so
 * renaming a constant is harmless but changing its text is not.
 */
namespace LunchPunch.Battle;

/// <summary>The names by which the game drives a fighter's animator.</summary>
public static class FighterAnimator
{
    // States
    public const string UnarmedAttacks = "AttackPool0";
    public const string WeaponAttacks = "Weapon Attacks";
    public const string WeaponTransitionOut = "Weapon Transition Out";

    // Floats
    public const string Speed = "Speed";
    public const string RandomMultiplier = "RandomMultiplier";
    public const string AttackType = "AttackType";
    public const string HitType = "HitType";
    public const string BlockType = "BlockType";
    /// <summary>
    /// ToggleWonState draws a pose from 0 to FlexWonType, while Grow sets FlexWonType itself.
    /// </summary>
    public const string WonType = "WonType";
    public const string WeaponID = "WeaponID";
    public const string WeaponSelectDialog = "WeaponSelectDialog";

    // Bools
    public const string Attack = "Attack";
    /// <summary>
    /// Stays as set until ToggleWonState is called with the opposite value, unlike the triggers
    /// below.
    /// </summary>
    public const string WonAnimation = "WonAnimation";

    // Triggers
    public const string Hit = "Hit";
    public const string Block = "Block";
    /// <summary>
    /// Grow sets WonType before firing this, so the pose is already chosen; it does so only for a
    /// positive size and with no weapon held.
    /// </summary>
    public const string GrowTrigger = "GrowTrigger";
    public const string CharEntranceTrigger = "CharEntranceTrigger";
    public const string FastIdle = "FastIdle";
    public const string EquipWeapon = "EquipWeapon";
    public const string UnequipWeapon = "UnequipWeapon";
    public const string UpgradeCoin = "UpgradeCoin";
    public const string UpgradeHealth = "UpgradeHealth";
    public const string UpgradeDamage = "UpgradeDamage";

    /// <summary>The <see cref="WonType"/> of the muscle pose, which is also the pose of growing.</summary>
    public const int FlexWonType = 3;
}
