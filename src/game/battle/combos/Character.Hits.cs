namespace LunchPunch.Battle;

// Dealing and taking one hit.
public sealed partial class Character
{
    /// <summary>The hit type of a blocked blow, and the block type of one that lands.</summary>
    public const int NoReaction = -1;

    /// <summary>Raised on the victim. Its side takes the damage inside the call.</summary>
    public event Action<HitArgs>? OnGetHit;

    /// <summary>The whole damage of the current step.</summary>
    public int CurrentDamageCount { get; internal set; }

    /// <summary>The share of the current step that partial hits have left to deal.</summary>
    public float DamagePercentRemainder { get; internal set; } = 1;

    public bool CurrentDamageIsCritical { get; internal set; }

    /// <summary>The victim survives this fighter's current combo.</summary>
    public bool CanSurvive { get; internal set; }

    public int WeaponDamageDealt { get; internal set; }

    public int WeaponOverkillDamage { get; internal set; }

    /// <summary>Outside a level, as in the developer scene, the enemy has no weak spots.</summary>
    internal static EnemyStats CurrentEnemyStats => MainManager.Inst?.CurrentEnemyStats ?? new EnemyStats();

    /// <summary>Deals a share of the current step; 1 is all of it.</summary>
    public void HitEnemy(
        int hitType, int blockType, bool finisherAttack, int foodIndex, float damagePercent, bool canSurvive)
    {
        if (!EnemyCharacter.IsAlive())
        {
            Log.Combat("Enemy character does not exist!");
            return;
        }

        LogHit(damagePercent);
        float dealtBefore = 1 - DamagePercentRemainder;
        DamagePercentRemainder = MathF.Max(0, DamagePercentRemainder - damagePercent);
        var enemy = CurrentEnemyStats;
        bool groupBonus = enemy.AffectedByWeaponGroup != WeaponGroup.None
            && enemy.AffectedByWeaponGroup == HeldWeapon?.WeaponGroup;
        // Each share is rounded as part of the running total, or the shares of a step would not add up to it. The
        // weapon group's bonus grows the share before that rounding, so 30 % of 15 at double is 9 and not 2 x 4.
        int bonus = groupBonus ? Balance.Config.BonusDamageMultiplierFromWeaponGroup : 1;
        int damage = Maths.RoundToInt((dealtBefore + damagePercent) * bonus * CurrentDamageCount)
            - Maths.RoundToInt(dealtBefore * bonus * CurrentDamageCount);

        EnemyCharacter.GetHit(hitType, blockType);
        var hit = new HitArgs(damage)
        {
            SuperShake = finisherAttack,
            IsCritical = CurrentDamageIsCritical,
            BonusDamage = groupBonus || enemy.VulnerableTo(foodIndex),
            ImmuneDamage = enemy.ImmuneTo(foodIndex),
            CanSurvive = canSurvive,
            Dodged = !IsPlayerCharacter && RollBuff(BuffType.DodgeChance),
        };
        EnemyCharacter.OnGetHit?.Invoke(hit);
        // The weapon's tally is kept once the frame is over, when the hit and all that it set off have settled.
        com.tween.SkipFrame(() => CountWeaponDamage(hit.DamageAmount));
    }

    /// <summary>Flinches or blocks.</summary>
    public void GetHit(int hitType, int blockType)
    {
        React(FighterAnimator.Hit, FighterAnimator.HitType, hitType);
        React(FighterAnimator.Block, FighterAnimator.BlockType, blockType);
    }

    /// <summary>Rolls one of the player's buffs whose level is a chance.</summary>
    internal static bool RollBuff(BuffType buff) =>
        Game.GetPlayerBuffLevel(buff) is > 0 and var level && Game.RollChance((int)level);

    private void React(string trigger, string typeParameter, int type)
    {
        if (type == NoReaction)
            return;

        CharacterAnimator.SetFloat(typeParameter, type);
        CharacterAnimator.SetTrigger(trigger);
    }

    private void CountWeaponDamage(int damage)
    {
        if (HeldWeaponId == 0)
            return;

        WeaponDamageDealt += damage;
        if (EnemyCharacter?.CharacterPlayer is { Health: <= 0 })
            WeaponOverkillDamage += damage;
    }

    private void LogHit(float share) => Log.Combat(
        $"{(IsPlayerCharacter ? "<color=green>Player" : "<color=orange>Enemy")}</color> is attacking for"
        + $" <color=yellow>{CurrentDamageCount}</color> damage @ <color=yellow><i>{share * 100}%</i></color> count."
        + $" Resulting in <color=yellow><b>{CurrentDamageCount * share}</b></color> damage");

    /// <summary>One hit, as the victim's side receives it.</summary>
    /// <param name="SuperShake">It is a finisher.</param>
    /// <param name="BonusDamage">The weapon's group or the gem kind is the enemy's weak spot.</param>
    /// <param name="CanSurvive">It leaves 1 health rather than go below 0.</param>
    public readonly record struct HitArgs(
        int DamageAmount,
        bool SuperShake = false,
        bool IsCritical = false,
        bool BonusDamage = false,
        bool ImmuneDamage = false,
        bool CanSurvive = false,
        bool Dodged = false);
}
