namespace LunchPunch.Content;

/// <summary>What fighters' motions can raise.</summary>
public static class Cues
{
    // The game names limbs as the enemy has them, and the enemy leads with its right.
    public const EffectLimbEnum LeadFist = EffectLimbEnum.RightFist;
    public const EffectLimbEnum RearFist = EffectLimbEnum.LeftFist;
    public const EffectLimbEnum LeadFoot = EffectLimbEnum.RightFoot;
    public const EffectLimbEnum RearFoot = EffectLimbEnum.LeftFoot;

    public static Cue Hit => Call(nameof(CharacterAnimations.HitOpponent), a => a.HitOpponent());

    public static Cue End => Call(nameof(CharacterAnimations.AnimationEnd), a => a.AnimationEnd());

    public static Cue SlowDown => Call(nameof(CharacterAnimations.StartSlowMotion), a => a.StartSlowMotion());

    public static Cue SpeedUp => Call(nameof(CharacterAnimations.StopSlowMotion), a => a.StopSlowMotion());

    public static Cue ShowWeapon => Call(nameof(CharacterAnimations.EquipCurrentWeapon), a => a.EquipCurrentWeapon());

    public static Cue PutAwayBegins => Call(nameof(CharacterAnimations.OnUnequipStart), a => a.OnUnequipStart());

    public static Cue HideWeapon =>
        Call(nameof(CharacterAnimations.UnequipCurrentWeapon), a => a.UnequipCurrentWeapon());

    public static Cue LeadTrail => Call(nameof(CharacterAnimations.LeftHandVFX), a => a.LeftHandVFX(0));

    public static Cue RearTrail => Call(nameof(CharacterAnimations.RightHandVFX), a => a.RightHandVFX(0));

    public static Cue KickDust => Call(nameof(CharacterAnimations.LeftFootVFX), a => a.LeftFootVFX(0));

    public static Cue PunchSound => Sound(nameof(AnimationSound.PunchSfx), s => s.PunchSfx());

    public static Cue KickSound => Sound(nameof(AnimationSound.KickSfx), s => s.KickSfx());

    public static Cue Footstep => Sound(nameof(AnimationSound.FootstepSfx), s => s.FootstepSfx());

    /// <summary>Deals a percentage of the step's damage ahead of its hit, with a flash at the limb.</summary>
    public static Cue PartialHit(EffectLimbEnum limb, int percent) => Call(nameof(PartialHit), limb switch
    {
        LeadFist => a => a.RightHandHit(percent),
        RearFist => a => a.LeftHandHit(percent),
        LeadFoot => a => a.RightFootHit(percent),
        _ => a => a.LeftFootHit(percent),
    }, percent);

    /// <summary>
    /// Deals a percentage of the step's damage ahead of its hit, with a chosen reaction and no flash.
    /// </summary>
    public static Cue PartialHit(int percent, Flinch flinch) =>
        Call(nameof(PartialHit), a => a.FakeAttack($"{percent};{(int)flinch}"), percent);

    public static Cue Call(string name, Action<CharacterAnimations> call, object? argument = null) =>
        Cue.For(name, call, argument);

    public static Cue Sound(string name, Action<AnimationSound> call) => Cue.For(name, call);

    extension(MotionBuilder motion)
    {
        /// <summary>The blow lands at the last key, and sticks for an instant.</summary>
        public MotionBuilder Land(Cue sound) => motion.Raise(sound, Hit).Wait(0.05f);

        /// <summary>As <c>Land</c>, with time slowed down as the blow closes in.</summary>
        public MotionBuilder LandSlowly(Cue sound) =>
            motion.RaiseEarly(0.1f, SlowDown).Land(sound).RaiseEarly(0.04f, SpeedUp);

        /// <summary>Ends an attack in a pose. The next one may begin just before it has settled.</summary>
        public SkeletalMotion Recover(float seconds, Pose pose) =>
            motion.To(seconds, pose).RaiseEarly(0.03f, End).Once();
    }
}
