/*
 * Turns a list of attack ids and one damage figure into the steps that a combo plays. PlanSteps
 * clones a step for each id, adjusts the damage for the food used, and passes the clones to
 * PlanOffence for the player's fighter or to PlanDefence for the enemy's. Both change the clones
 * in place, and LandHit later acts on the damage, critical and block values found there.
 */
namespace LunchPunch.Battle;

// The damage of every step is settled before the first one plays.
internal sealed partial class Combo
{
    private const int InstaKillDamage = 98765432;

    private bool EndsInFinisher => ByPlayer && Character.FinisherStrength > 0;

    private static CellField? Board => MainManager.Inst?.Field;

    /// <summary>A buff that grows with the chain that was last collected.</summary>
    private static float ChainBuff(BuffType buff) =>
        Board is null ? 0 : Game.GetBuffClamped(buff, Board.CurrentCollectionSize);

    private AnimationStep[] PlanSteps(int[] attacks, int damage)
    {
        // A food that is both doubled and halved ends where it began. The halving drops fractions,
        // so 7 becomes 3.
        if (Character.CurrentEnemyStats.VulnerableTo(foodIndex))
            damage *= 2;
        if (Character.CurrentEnemyStats.ImmuneTo(foodIndex))
            damage /= 2;

        // The steps are written to below, so working on clones keeps this combo's numbers out of
        // the database.
        var steps = Array.ConvertAll(attacks, id => GameDatabase.Global.CharacterAnimations[id].ReturnClone());
        foreach (var step in steps)
            step.DamageAmount = damage;

        // PlanOffence reads the last step and would throw on an empty array; PlanDefence copes
        // with one.
        if (!ByPlayer)
            PlanDefence(steps, damage);
        else if (steps.Length > 0)
            PlanOffence(steps, damage);
        return steps;
    }

    private void PlanOffence(AnimationStep[] steps, int damage)
    {
        var last = steps[^1];
        for (int i = 0; i < steps.Length; i++)
        {
            if (_weapon is not null)
                steps[i].AnimationID = Character.ReturnWeaponAttackIndex(_weapon, i);
            if (IngameDebug.InstaKill)
                steps[i].DamageAmount = InstaKillDamage;
        }

        if (_weapon is not null && EndsInFinisher)
            last.AnimationID = _weapon.FinisherAnimationIndex;

        // The cast drops the fraction of the summed chance, so 12.9 rolls as 12. The flag stays
        // set even when a finisher then replaces the damage, and LandHit still shouts the
        // critical.
        last.DamageCritical =
            Game.RollChance((int)(WeaponSystem.PlayerCriticalChance() + ChainBuff(BuffType.IncCriticalChain)));
        if (last.DamageCritical)
            last.DamageAmount = Maths.RoundToInt(WeaponSystem.PlayerCriticalMultiplier() * last.DamageAmount);

        // A finisher replaces a critical hit's damage; the two do not multiply. Forced ones have no power-up behind
        // them, and hit as hard as a plain blow.
        if (attacker.HasFinisher)
        {
            // A strength of 0 counts as 1. With damage 40, strength 3 gives 120.
            int strength = Math.Max(1, Character.FinisherStrength);
            Log.Combat($"Applying x{strength} finisher!");
            last.DamageAmount = damage * strength;
        }
    }

    /// <summary>What the player's fighter makes of the enemy's blows.</summary>
    private void PlanDefence(AnimationStep[] steps, int damage)
    {
        attacker.CanSurvive = Character.RollBuff(BuffType.KillBlowIgnoreChance);
        // The full damage before any block is compared: three blows of 40 make 120, which exceeds
        // 100 health. Without a victim the comparison is false.
        if (attacker.CanSurvive && damage * steps.Length > VictimSide?.Health)
            Victim?.ActiveCharEffects?.IgnoreKillEffect?.Play();

        var config = Balance.Config;
        int blockChance = config.BasePlayerBlockChance
            + (int)(Game.GetPlayerBuffLevel(BuffType.IncBlockChance) + ChainBuff(BuffType.IncBlockChanceChain))
            + (int)(config.AdaptiveBlockChance * Game.AdaptiveFailureCount);
        foreach (var step in steps)
        {
            step.BlockAttack = Game.RollChance(blockChance);
            // The percent is used as a fraction: 0.5 takes 20 off a blow of 40.
            if (step.BlockAttack)
                step.DamageAmount -= (int)(config.BasePlayerBlockPercent * step.DamageAmount);
            if (IngameDebug.Godmode)
                step.DamageAmount = 0;
        }
    }
}
