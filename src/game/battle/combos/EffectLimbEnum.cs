namespace LunchPunch.Battle;

/// <summary>
/// A limb, named as the enemy has it. The player's fighter is its mirror image and uses the other one.
/// </summary>
public enum EffectLimbEnum
{
    None,
    LeftFoot,
    RightFoot,
    LeftFist,
    RightFist,
}
