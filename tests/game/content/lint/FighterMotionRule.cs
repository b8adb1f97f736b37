/*
 * Reads the cues out of the attack, draw and put-away motions and compares their order and times
 * with what a fight waits for. Check goes through the unarmed steps, for the player and the enemy
 * controller alike, then the fighters' finishers, the weapons and the animator's transitions.
 * CheckAttack is shared by unarmed and armed attacks. A motion missing from a dictionary throws,
 * which ends this rule with one error from FindErrors.
 */
using System.Text.RegularExpressions;
using LunchPunch.Content;
using static LunchPunch.Battle.FighterAnimator;

namespace LunchPunch.Tests.Content;

/// <summary>Combos and weapons follow the cues of their motions, so each must raise the right ones in order.</summary>
public sealed partial class FighterMotionRule : ContentRule
{
    /// <summary>
    /// In seconds, at 60 frames a second: about 0.033.
    /// </summary>
    private const float TwoFrames = 2 / 60f;
    private const float LongestSlowMotion = 0.15f;
    private const float LongestPutAway = 1.5f;

    private static AnimatorLayer Body => FighterController.Shared.Layers[0];

    protected override void Check()
    {
        var unarmed = Body.Find(UnarmedAttacks)!.Choices.ToDictionary();
        foreach (var (id, step) in Database.CharacterAnimations.Index())
        {
            // Reads as FinisherAttack == (id > 5): steps 0 to 5 are plain attacks and those from 6
            // on are finishers.
            Expect(step.AnimationID == id && step.FinisherAttack == id > 5, step.AnimationName);
            Expect(step.ForceVariation.Force != Vector3.Zero, step.AnimationName);
            CheckAttack(unarmed[id], step.FinisherAttack);
            CheckAttack(FighterController.Enemy[unarmed[id].Name]!, step.FinisherAttack);
        }

        foreach (var fighter in Database.Fighters)
        {
            // Distinct, so that one finisher listed twice does not pass for two.
            var finishers = fighter.FighterFinishers.Distinct().Select(id => Database.CharacterAnimations[id]).ToList();
            Expect(finishers.Count >= 2 && finishers.All(step => step.FinisherAttack), fighter._FighterName);
        }

        CheckWeapons();
        CheckTransitions();
    }

    /// <summary>
    /// Accepts "PartialHit PartialHit HitOpponent AnimationEnd", but not a partial hit after the
    /// full one, a second full hit or a missing end. The slow group tells CheckAttack that the hit
    /// is wrapped in slow motion.
    /// </summary>
    [GeneratedRegex("^(PartialHit )*(HitOpponent|(?<slow>StartSlowMotion HitOpponent StopSlowMotion)) AnimationEnd$")]
    private static partial Regex AttackOrder();

    /// <summary>
    /// Keeps only the cues of the given kinds, in the motion's own order, so that other cues cannot
    /// upset the comparison.
    /// </summary>
    private static string Order(Motion motion, params Cue[] kinds) =>
        string.Join(' ', motion.Cues.Select(cue => cue.Name).Where(name => kinds.Any(kind => kind.Name == name)));

    /// <summary>
    /// First throws if the motion lacks the cue, so CheckAttack asks for times only after the slow
    /// group has matched.
    /// </summary>
    private static float TimeOf(Motion motion, Cue kind) => motion.Cues.First(cue => cue.Name == kind.Name).Time;

    private void CheckAttack(Motion motion, bool isFinisher)
    {
        // Made only for its name; the arguments play no part.
        var partial = Cues.PartialHit(0, Flinch.Snap);
        string order = Order(motion, partial, Cues.SlowDown, Cues.Hit, Cues.SpeedUp, Cues.End);
        var match = AttackOrder().Match(order);
        Expect(match.Success, motion.Name, $"partial hits, one hit and one end, not \"{order}\"");
        Expect(!motion.Loops, motion.Name);
        // The partial hits must leave something for the full one: 60 and 39 pass, 60 and 40 do
        // not.
        Expect(motion.Cues.Where(cue => cue.Name == partial.Name).Sum(cue => (int)cue.Argument!) < 100, motion.Name);
        // Also leaves here when the order did not match at all, as a failed match has no
        // successful groups.
        if (!match.Groups["slow"].Success)
            return;

        var (start, stop) = (TimeOf(motion, Cues.SlowDown), TimeOf(motion, Cues.SpeedUp));
        Expect(isFinisher && start > TwoFrames && stop - start <= LongestSlowMotion, motion.Name);
    }

    private void CheckWeapons()
    {
        var armed = WeaponMotions.Attacks.ToDictionary();
        foreach (var weapon in Database.Weapons.Skip(1))
        {
            // Steps and hit types are parallel arrays, so their lengths must agree.
            int[] steps = weapon.ComboAnimationIndex;
            Expect(steps.Length >= 2 && steps.Length == weapon.ComboAnimationHitType.Length, weapon._Name);
            Expect(WeaponMotions.Poses.Any(pose => pose.AnimatorIndex == weapon.AnimatorIndex), weapon._Name);
            Expect(weapon.ForceVariation.Force != Vector3.Zero, weapon._Name);
            Expect(weapon.ForceVariationFinisher.Force != Vector3.Zero, weapon._Name);
            foreach (int id in steps)
                CheckAttack(armed[id], isFinisher: false);
            CheckAttack(armed[weapon.FinisherAnimationIndex], isFinisher: true);
        }

        foreach (var pose in WeaponMotions.Poses)
        {
            // Equality with the bare name means exactly one such cue; two would give the name
            // twice.
            Expect(Order(pose.Draw, Cues.ShowWeapon) == Cues.ShowWeapon.Name, pose.Draw.Name);
            foreach (var motion in new[] { pose.PutAway, pose.FinisherExit })
            {
                Expect(Order(motion, Cues.PutAwayBegins, Cues.HideWeapon) == "OnUnequipStart UnequipCurrentWeapon",
                    motion.Name);
                Expect(TimeOf(motion, Cues.HideWeapon) < LongestPutAway, motion.Name);
            }
        }
    }

    private void CheckTransitions()
    {
        // These transitions can fire from whatever state is playing, so without this condition one
        // could cut off an attack before its hit and end cues.
        foreach (var transition in Body.FromAnyState)
            Expect(transition.Conditions.Contains(When.False(Attack)), transition.To, "never to interrupt an attack");
        // Targets are held by name, so a misspelt one shows only when it is looked up.
        foreach (var transition in Body.FromAnyState.Concat(Body.States.SelectMany(state => state.Exits)))
            Expect(Body.Find(transition.To) is not null, transition.To, "to be a state");
    }
}
