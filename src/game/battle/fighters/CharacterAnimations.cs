using System.Globalization;

namespace LunchPunch.Battle;

/// <summary>What a fighter's motions can call, through their cues. It sits beside the model's animator.</summary>
public sealed partial class CharacterAnimations : Component
{
    // The running combo installs these four.
    public Action? OnOpponentHit { get; set; }

    public Action? OnAnimationEnd { get; set; }

    public Action? OnStartSlowMotion { get; set; }

    public Action? OnStopSlowMotion { get; set; }

    private Character Character => field ??= Node.FindAbove<Character>()!;

    private Animator MyAnimator => Character.CharacterAnimator;

    public void HitOpponent() => OnOpponentHit?.Invoke();

    public void AnimationEnd() => OnAnimationEnd?.Invoke();

    public void StartSlowMotion() => OnStartSlowMotion?.Invoke();

    public void StopSlowMotion() => OnStopSlowMotion?.Invoke();

    public void LeftHandHit(int damagePercent) =>
        LimbHit(EffectLimbEnum.LeftFist, DamageEffectEnum.Punch_00, damagePercent);

    public void RightHandHit(int damagePercent) =>
        LimbHit(EffectLimbEnum.RightFist, DamageEffectEnum.Punch_00, damagePercent);

    public void LeftFootHit(int damagePercent) =>
        LimbHit(EffectLimbEnum.LeftFoot, DamageEffectEnum.Kick_00, damagePercent);

    public void RightFootHit(int damagePercent) =>
        LimbHit(EffectLimbEnum.RightFoot, DamageEffectEnum.Kick_01, damagePercent);

    /// <summary>
    /// Deals part of the step's damage ahead of its real hit, and never kills. The text is a percentage, which a
    /// semicolon and a hit type may follow: "25;2". What is no number counts as 0.
    /// </summary>
    public void FakeAttack(string attackString)
    {
        string[] parts = attackString.Split(';');
        PartialHit(NumberIn(parts[0]), hitType: NumberIn(parts.ElementAtOrDefault(1)));
    }

    public void AnimateCharacterEntrance() => MyAnimator.SetTrigger(FighterAnimator.CharEntranceTrigger);

    public void EquipCurrentWeapon() => Character.DisplayWeapons(Character.DisplayedWeaponId);

    /// <summary>Shows the weapon that the weapons page is previewing, or else the one in the first slot.</summary>
    public void EquipFirstWeapon() => Character.DisplayWeapons(
        MainReferencer.IsWeaponPageOpen ? WeaponCard.LastClickedID : WeaponSystem.GetSlotWeapon(0));

    public void UnequipCurrentWeapon() => Character.DisplayWeapons(0);

    public void OnUnequipStart() => Character.UnequipWeapons();

    public void UseLeftHandWeapon() => Character.UseWeaponInHand(leftHand: true);

    public void UseRightHandWeapon() => Character.UseWeaponInHand(leftHand: false);

    public void RangedImpactVfx(int index) => Character.RangedImpactVfx(index);

    private static int NumberIn(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private void LimbHit(EffectLimbEnum limb, DamageEffectEnum effect, int damagePercent)
    {
        Character.HitEnemyWithLimb(limb, effect);
        PartialHit(damagePercent, hitType: 0);
    }

    private void PartialHit(int percent, int hitType) => Character.HitEnemy(
        hitType, Character.NoReaction, finisherAttack: false, Character.NoFood, percent / 100f, canSurvive: true);
}
