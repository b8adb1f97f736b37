namespace LunchPunch.Battle;

// Choosing the attacks of a combo, and starting and stopping it. Combo plays it.
public sealed partial class Character
{
    /// <summary>The gem kind of a blow that no chain caused.</summary>
    public const int NoFood = -1;

    // Punches open a combo; kicks join in as it grows.
    private static readonly int[] OpeningAttacks = [0, 1, 5];
    private static readonly int[] MiddleAttacks = [0, 1, 3, 4, 5];
    private static readonly int[] LateAttacks = [4, 3, 0, 1];

    private Routine? _combo;

    public event Action? OnComboEnded;

    /// <summary>Raised on the player's fighter when it has killed the enemy.</summary>
    public event Action OnEnemyDefeated = delegate { };

    /// <summary>Raised on the enemy's fighter when it has killed the player.</summary>
    public event Action OnPlayerDefeated = delegate { };

    /// <summary>A step begins; the argument is its animation id.</summary>
    public event Action<int> OnCharacterAttackAnimPlay = delegate { };

    /// <summary>What the last step of the player's next combo is multiplied by; 0 for no finisher.</summary>
    public static int FinisherStrength { get; set; }

    public int LastUsedFinisher { get; private set; }

    internal bool HasFinisher => IsPlayerCharacter && (FinisherStrength > 0 || IngameDebug.Finisher);

    /// <summary>The player's combo for a collected chain.</summary>
    public void InitiateCombo(List<Cell> collectedCells, int damageLevel, int foodIndex)
    {
        int extraHits = Game.RollChance((int)Game.GetPlayerBuffLevel(BuffType.ExtraHitChance)) ? 1 : 0;
        int steps = collectedCells.Count + extraHits - (collectedCells.HasFinisher() ? 1 : 0);
        float boost = Game.GetPlayerBuffLevel(BuffType.IncDamage) * Balance.Config.DamageBuffMultiplier / 100 + 1;
        int damage = Maths.RoundToInt(boost * Balance.PlayerDamagePower(damageLevel));

        // Cascades can collect very many gems; what is over the cap makes each blow harder instead.
        int cap = Math.Max(1, Balance.Config.MaximumMatchThreeComboCount);
        if (Game.IsMatchThree && steps > cap)
            (damage, steps) = (damage + Maths.RoundToInt(damage * ((steps - cap) / (float)cap)), cap);

        StartCombo(GenerateCombo(steps, enemy: false), damage, foodIndex);
    }

    /// <summary>The enemy's combo: so many steps of the same damage.</summary>
    public void InitiateComboDamage(int traceCount, int damage) =>
        StartCombo(GenerateCombo(traceCount, enemy: true), damage, NoFood);

    public void AnimateSingleAttack(int animationAttacks) => StartCombo([animationAttacks], damage: 1, foodIndex: 1);

    /// <summary>The animation ids of a combo. No attack follows itself; a finisher takes the last step.</summary>
    public int[] GenerateCombo(int connectedCombo, bool enemy)
    {
        List<int> attacks = [];
        int regular = connectedCombo - (FinisherStrength > 0 && !enemy ? 1 : 0);
        for (int step = 0; step < regular; step++)
        {
            int[] choices = step switch { < 4 => OpeningAttacks, < 6 => MiddleAttacks, _ => LateAttacks };
            attacks.Add(step == 0 ? choices.RandomResult() : choices.RandomResultApart(attacks[^1]));
        }

        if (HasFinisher)
            attacks.Add(LastUsedFinisher = NextFinisher());
        return [.. attacks];
    }

    public IEnumerator<Wait> AnimateCombo(int[] animationAttacks, int damage, int foodIndex) =>
        new Combo(this, foodIndex).Play(animationAttacks, damage);

    /// <summary>Breaks off a running combo. It deals no more damage and does not report its end.</summary>
    public void StopCombo()
    {
        if (_combo is not { IsRunning: true } && !CharacterAnimator.GetBool(FighterAnimator.Attack))
            return;

        _combo?.Stop();
        CharacterAnimations.DisableAllVFX();
        CharacterAnimator.SetTrigger(FighterAnimator.FastIdle);
        LeaveCombo();
    }

    internal void LeaveCombo()
    {
        ToggleSlowMotion(false, forceInstant: true);
        CharacterAnimator.SetBool(FighterAnimator.Attack, false);
        var cues = CharacterAnimations;
        cues.OnOpponentHit = cues.OnAnimationEnd = cues.OnStartSlowMotion = cues.OnStopSlowMotion = null;
        CanSurvive = false;
    }

    internal void RaiseAttackAnimPlay(int animationId) => OnCharacterAttackAnimPlay(animationId);

    internal void RaiseVictimDefeated() => (IsPlayerCharacter ? OnEnemyDefeated : OnPlayerDefeated)();

    internal void RaiseComboEnded() => OnComboEnded?.Invoke();

    private void StartCombo(int[] attacks, int damage, int foodIndex) =>
        _combo = StartRoutine(AnimateCombo(attacks, damage, foodIndex));

    private int NextFinisher()
    {
        int[] finishers = GameDatabase.Global.Fighters[FighterSystem.CurrentFighterId].FighterFinishers;
        return finishers.Length == 1 ? finishers[0] : finishers.RandomResultApart(LastUsedFinisher);
    }
}
