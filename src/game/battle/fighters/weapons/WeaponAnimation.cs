namespace LunchPunch.Battle;

/// <summary>The motions of a weapon's combo steps. The first only opens a combo; the others then go round.</summary>
public sealed class WeaponAnimation
{
    public int[] AnimationIndex { get; init; } = [];

    /// <summary>The victim's reaction to each of the steps.</summary>
    public int[] AnimationHits { get; init; } = [];

    public static WeaponAnimation ReadWeapon(Weapon weapon) =>
        new() { AnimationIndex = weapon.ComboAnimationIndex, AnimationHits = weapon.ComboAnimationHitType };

    /// <summary>The place in both lists of a combo's step. A single entry repeats.</summary>
    public int EntryOf(int step) =>
        step == 0 || AnimationIndex.Length < 2 ? 0 : 1 + (step - 1) % (AnimationIndex.Length - 1);
}
