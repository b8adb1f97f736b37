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
    private int _index;
    private bool _hitHappened;
    private bool _animationEnded;

    private bool ByPlayer => attacker.IsPlayerCharacter;

    private Character? Victim => attacker.EnemyCharacter.IsAlive() ? attacker.EnemyCharacter : null;

    private Player? VictimSide => Victim?.CharacterPlayer;

    private bool VictimIsBeaten => VictimSide is { Health: <= 0 };

    private AnimationStep Step => _steps[_index];

    private bool IsLastStep => _index == _steps.Length - 1;

    private Vector3 PointOfImpact => attacker.ReturnLimb(Step.EffectLimb).Position;

    private string AttackState => _weapon is null ? FighterAnimator.UnarmedAttacks : FighterAnimator.WeaponAttacks;

    public IEnumerator<Wait> Play(int[] attacks, int damage)
    {
        int victimHealthBefore = VictimSide?.Health ?? 0;
        Begin(attacks, damage);
        for (_index = 0; _index < _steps.Length; _index++)
        {
            BeginStep();
            while (!_hitHappened)
            {
                yield return Wait.Frame;
                if (!_hitHappened && IsOwed(nameof(_cues.HitOpponent)))
                    _cues.HitOpponent();
            }

            LandHit();
            while (!_animationEnded && !IsOwed(nameof(_cues.AnimationEnd)))
                yield return Wait.Frame;
            _cues.DisableAllVFX();
        }

        Report(victimHealthBefore);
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
        _cues.OnAnimationEnd = () => _animationEnded = true;
        _cues.OnStopSlowMotion = () => attacker.ToggleSlowMotion(false, forceInstant: false);
        _animator.SetBool(FighterAnimator.Attack, true);
    }

    private void BeginStep()
    {
        (_hitHappened, _animationEnded) = (false, false);
        attacker.DamagePercentRemainder = 1;
        (attacker.CurrentDamageCount, attacker.CurrentDamageIsCritical) = (Step.DamageAmount, Step.DamageCritical);
        attacker.ToggleSlowMotion(false, forceInstant: true);

        _animator.SetFloat(FighterAnimator.AttackType, Step.AnimationID);
        _animator.CrossFade(AttackState, StepBlend);
        attacker.RaiseAttackAnimPlay(Step.AnimationID);
        if (Step.FinisherAttack)
            AnnounceFinisher();
        The.Sounds.playAttackSfx(Step.AnimationID);
        _cues.OnOpponentHit = HearHit;
    }

    private void AnnounceFinisher()
    {
        The.Sounds.finisherInit?.Play();
        The.Sounds.FinisherSeq(0.05f);
        _cues.MoveVFXToLimb(FinisherGlow, Step.EffectLimb);
        _cues.EnableVFX(FinisherGlow);
    }

    private void HearHit()
    {
        _hitHappened = true;
        _cues.OnOpponentHit = null;
        The.Sounds.playHitSfx(Step.FinisherAttack);
        if (IsLastStep)
            FighterSystem.EndOutfitAction(false, ProgressScreens.IsFightersScreenOpen);
    }

    /// <summary>A motion that is over, or was cut, without raising a cue must not hang the fight.</summary>
    private bool IsOwed(string cue)
    {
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

        if (Step.DamageCritical)
            attacker.ShoutText?.Shout(ShoutText.ShoutTypes.Critical);
        if (Step.FinisherAttack)
            attacker.ShoutText?.Shout(ShoutText.ShoutTypes.MegaDamage);

        DealRemainder();

        // Only the last motion may slow time down, and only after a run-up of at least one blow.
        if (_index == _steps.Length - 2)
            _cues.OnStartSlowMotion = () => attacker.ToggleSlowMotion(true, forceInstant: false);
        if (IsLastStep)
            FinishOff();
    }

    private void DealRemainder()
    {
        bool blocked = Step.BlockAttack;
        attacker.HitEnemyWithLimb(Step.EffectLimb, Step.DamageEffectID, blocked, _weapon?.DisableOriginalVFX ?? false);
        int hitType = _weapon is null ? Step.AnimationHitType : attacker.ReturnWeaponAttackType(_index);
        attacker.HitEnemy(
            blocked ? Character.NoReaction : hitType, blocked ? Step.BlockID : Character.NoReaction,
            Step.FinisherAttack, foodIndex, attacker.DamagePercentRemainder, attacker.CanSurvive);
    }
}
