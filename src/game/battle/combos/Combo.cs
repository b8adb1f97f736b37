/*
 * Runs a combo as a routine that is resumed frame by frame. Play has Begin plan the steps and hook
 * up the cues, then for each step calls BeginStep, waits for the hit, calls LandHit and waits for
 * the motion to end. The cue handlers raise hitHappened and animationEnded, which Play polls, and
 * IsOwed gets it past a cue that never comes. The overkill fields are not reset between runs, so
 * each combo needs an instance of its own.
 */
namespace LunchPunch.Battle;

/// <summary>
/// One run of attacks by a fighter. Each step plays a motion and follows its cues: the hit deals what is left of the
/// step's damage, the end starts the next step. The victim stays on its feet until the last hit.
/// </summary>
internal sealed partial class Combo(Character attacker, int foodIndex)
{
    // Just long enough to hide the cut from one attack to the next.
    private const float StepBlend = 0.05f;
    private const float ShrinkPerHit = -0.1f;
    private const int FinisherGlow = 0;

    private readonly Weapon? _weapon = attacker.HeldWeapon;
    private readonly CharacterAnimations _cues = attacker.CharacterAnimations;
    private readonly Animator _animator = attacker.CharacterAnimator;
    private AnimationStep[] _steps = [];
    private int currentAnimationIndex;
    private AnimationStep currentAnimationStep = new();
    private bool lastHit;
    private bool beforeLastHit;
    private bool hitHappened;
    private bool animationEnded;
    private int enemyHp;

    private bool ByPlayer => attacker.IsPlayerCharacter;

    /// <summary>
    /// Looked up afresh at each use, so it can turn null between frames; callers must allow for
    /// that.
    /// </summary>
    private Character? Victim => attacker.EnemyCharacter.IsAlive() ? attacker.EnemyCharacter : null;

    private Player? VictimSide => Victim?.CharacterPlayer;

    /// <summary>
    /// False when there is no victim, so a true answer also vouches for Victim.
    /// </summary>
    private bool VictimIsBeaten => VictimSide is { Health: <= 0 };

    private Vector3 PointOfImpact => attacker.ReturnLimb(currentAnimationStep.EffectLimb).Position;

    private string AttackState => _weapon is null ? FighterAnimator.UnarmedAttacks : FighterAnimator.WeaponAttacks;

    public IEnumerator<Wait> Play(int[] attacks, int damage)
    {
        Begin(attacks, damage);
        // With no attacks the loop is skipped, but the report and the closing events still run.
        for (currentAnimationIndex = 0; currentAnimationIndex < _steps.Length; currentAnimationIndex++)
        {
            BeginStep();
            while (!hitHappened)
            {
                yield return Wait.Frame;
                // The cue may have come during the frame just waited for, so the flag is checked
                // again before asking IsOwed. If the motion ended silently, the hit is raised on
                // its behalf, so that HearHit sets the flag and the loop ends.
                if (!hitHappened && IsOwed(nameof(_cues.HitOpponent)))
                    _cues.HitOpponent();
            }

            LandHit();
            // The flag is tested first, so a motion that raised its cue logs no warning.
            while (!animationEnded && !IsOwed(nameof(_cues.AnimationEnd)))
                yield return Wait.Frame;
            _cues.DisableAllVFX();
        }

        Report();
        attacker.LeaveCombo();
        VictimSide?.OnDamageDealth?.Invoke();
        attacker.RaiseComboEnded();
    }

    private void Begin(int[] attacks, int damage)
    {
        (attacker.WeaponDamageDealt, attacker.WeaponOverkillDamage) = (0, 0);
        if (EndsInFinisher)
            MissionSystem.IncreaseTrigger(MissionTriggers.FinisherUsed, 1);
        if (_weapon is not null)
        {
            MissionSystem.IncreaseTrigger(MissionTriggers.WeaponUsed, attacks.Length);
            bool ownExit = _weapon.FinisherUniqueAnimationExit && EndsInFinisher;
            _animator.SetFloat(FighterAnimator.WeaponSelectDialog, ownExit ? 1 : 0);
        }

        _steps = PlanSteps(attacks, damage);
        // These handlers serve the whole combo. OnOpponentHit is set in BeginStep instead, because
        // HearHit clears it.
        _cues.OnAnimationEnd = () => animationEnded = true;
        _cues.OnStopSlowMotion = () => attacker.ToggleSlowMotion(false, forceInstant: false);
        _animator.SetBool(FighterAnimator.Attack, true);
        // Taken before the first blow, for Report; 0 if there is no victim.
        enemyHp = VictimSide?.Health ?? 0;
    }

    private void BeginStep()
    {
        (hitHappened, animationEnded) = (false, false);
        currentAnimationStep = _steps[currentAnimationIndex];
        // Of three steps, index 1 is beforeLastHit and index 2 is lastHit. A single step is only
        // lastHit, so it never arms slow motion.
        lastHit = currentAnimationIndex == _steps.Length - 1;
        beforeLastHit = currentAnimationIndex == _steps.Length - 2;
        // The whole of the step's damage is still to be dealt; LandHit passes on whatever share is
        // left by then.
        attacker.DamagePercentRemainder = 1;
        attacker.CurrentDamageCount = currentAnimationStep.DamageAmount;
        attacker.CurrentDamageIsCritical = currentAnimationStep.DamageCritical;
        // Time runs at its own pace again one frame into the step.
        com.tween.DelayedAction(Time.Delta, () => attacker.ToggleSlowMotion(false, forceInstant: true));

        // Set before the crossfade, so that the attack state is entered with this step's motion
        // chosen.
        _animator.SetFloat(FighterAnimator.AttackType, currentAnimationStep.AnimationID);
        _animator.CrossFade(AttackState, StepBlend);
        attacker.RaiseAttackAnimPlay(currentAnimationStep.AnimationID);
        if (currentAnimationStep.FinisherAttack)
            AnnounceFinisher();
        The.Sounds.playAttackSfx(currentAnimationStep.AnimationID);
        _cues.OnOpponentHit = HearHit;
    }

    private void AnnounceFinisher()
    {
        The.Sounds.finisherInit?.Play();
        The.Sounds.FinisherSeq(0.05f);
        _cues.MoveVFXToLimb(FinisherGlow, currentAnimationStep.EffectLimb);
        _cues.EnableVFX(FinisherGlow);
    }

    private void HearHit()
    {
        hitHappened = true;
        // Unhooked after the first hit, so a motion with several hit cues is heard once per step.
        _cues.OnOpponentHit = null;
        The.Sounds.playHitSfx(currentAnimationStep.FinisherAttack);
        if (lastHit)
            FighterSystem.EndOutfitAction(false, ProgressScreens.IsFightersScreenOpen);
    }

    /// <summary>A motion that is over, or was cut, without raising a cue must not hang the fight.</summary>
    private bool IsOwed(string cue)
    {
        // Leaving the attack state is the sign that no cue will follow. The name of the cue serves
        // only the warning.
        if (_animator.IsPlaying(AttackState))
            return false;

        EngineLog.Warning($"The attack \"{_animator.CurrentMotion}\" ended without {cue}.");
        return true;
    }

    private void LandHit()
    {
        if (ByPlayer)
        {
            PayPilfer();
            PayOverkill();
            MissionSystem.IncreaseTrigger(MissionTriggers.EnemyHit, 1);
            attacker.Grow(ShrinkPerHit);
        }

        if (currentAnimationStep.DamageCritical)
            attacker.ShoutText?.Shout(ShoutText.ShoutTypes.Critical);
        if (currentAnimationStep.FinisherAttack)
            attacker.ShoutText?.Shout(ShoutText.ShoutTypes.MegaDamage);

        // Comes after PayOverkill, which must see the health before this damage, and before
        // FinishOff, which must see it after.
        DealRemainder();

        // Only the last motion may slow time down, and only after a run-up of at least one blow.
        if (beforeLastHit)
            _cues.OnStartSlowMotion = () => attacker.ToggleSlowMotion(true, forceInstant: false);
        if (lastHit)
            FinishOff();
    }

    private void DealRemainder()
    {
        bool blocked = currentAnimationStep.BlockAttack;
        bool ownEffectOnly = _weapon?.DisableOriginalVFX ?? false;
        attacker.HitEnemyWithLimb(currentAnimationStep.EffectLimb, currentAnimationStep.DamageEffectID, blocked, ownEffectOnly);
        // Weapon reactions are looked up by the step's place in the combo, as PlanOffence does for
        // weapon motions.
        int hitType = _weapon is null ? currentAnimationStep.AnimationHitType : attacker.ReturnWeaponAttackType(currentAnimationIndex);
        // A blocked blow passes NoReaction as its hit type and names a block; an open one does the
        // reverse, so the two never go together.
        attacker.HitEnemy(
            blocked ? Character.NoReaction : hitType, blocked ? currentAnimationStep.BlockID : Character.NoReaction,
            currentAnimationStep.FinisherAttack, foodIndex, attacker.DamagePercentRemainder, attacker.CanSurvive);
    }
}
