/*
 * Holds the unarmed attacks in one table, a row for each: the motion, the limb that strikes, the
 * flinch, the flash and the throw. Steps turns the rows into the records that the database lists,
 * while Motions gives the same rows' motions to the animator, so one id means the same attack in
 * both. The regular attacks come first, and the finishers follow in pairs, one pair for each
 * fighter.
 */
using static LunchPunch.Battle.DamageEffectEnum;

namespace LunchPunch.Content;

/// <summary>The unarmed attacks. An attack's place in the list is its animation id.</summary>
public static class Attacks
{
    /// <summary>
    /// Must equal the number of regular rows at the head of the table. Ids from 6 on count as
    /// finishers, and FinishersOf starts from here.
    /// </summary>
    private const int RegularCount = 6;
    private const int FinishersEach = 2;

    // A throw is turned round on every axis for the player's fighter, so those that enemies use too stay mild.
    private static readonly ForceVariation Topple = new(new(19, 20, 14), new(0, 0, -4), RagdollLayout.Head);
    private static readonly ForceVariation Twirl = new(new(20, 30, 16), new(0, 40, -10), RagdollLayout.Chest);
    private static readonly ForceVariation Shove = new(new(25, 30, 18), new(0, 0, 12), RagdollLayout.Chest);
    private static readonly ForceVariation Hoist = new(new(21, 40, 14), new(0, 0, -20), RagdollLayout.Chest);
    private static readonly ForceVariation Skywards = new(new(10, 96, 30), new(0, 10, -70), RagdollLayout.Chest);
    private static readonly ForceVariation Away = new(new(27, 72, 62), new(0, 30, -50), RagdollLayout.Chest);
    private static readonly ForceVariation Flatten = new(new(26, -40, 16), new(0, 0, -40), RagdollLayout.Head);

    /// <summary>
    /// Static fields are set from top to bottom, so the throws must stay above this table, or the
    /// rows would be built with unset ones.
    /// </summary>
    private static readonly Attack[] All =
    [
        new(Strikes.Jab, Cues.LeadFist, Flinch.Snap, Punch_00, Topple),
        new(Strikes.Cross, Cues.RearFist, Flinch.Whip, Punch_01, Twirl),
        new(Strikes.PushKick, Cues.RearFoot, Flinch.Fold, Kick_00, Shove),
        new(Strikes.Roundhouse, Cues.RearFoot, Flinch.Whip, Kick_01, Twirl),
        new(Strikes.SideKick, Cues.LeadFoot, Flinch.Fold, Kick_02, Shove),
        new(Strikes.Uppercut, Cues.RearFist, Flinch.Lift, Punch_02, Hoist),

        new(Finishers.OrderUp, Cues.RearFist, Flinch.Stagger, Finisher_00, Skywards),
        new(Finishers.ShortOrder, Cues.RearFist, Flinch.Stagger, Finisher_01, Away),
        new(Finishers.PepperMill, Cues.RearFoot, Flinch.Stagger, Finisher_01, Away with { Torque = new(0, 90, -20) }),
        new(Finishers.Flambe, Cues.RearFoot, Flinch.Stagger, Finisher_00, Skywards),
        new(Finishers.NoodlePalm, Cues.LeadFist, Flinch.Stagger, Finisher_01, Away),
        new(Finishers.FlyingChopstick, Cues.LeadFoot, Flinch.Stagger, Finisher_00, Away),
        new(Finishers.Tenderiser, Cues.RearFist, Flinch.Crush, Finisher_00, Flatten),
        new(Finishers.BatteringHam, Cues.RearFoot, Flinch.Stagger, Finisher_01, Away),
    ];

    public static IEnumerable<SkeletalMotion> Motions => All.Select(attack => attack.Motion);

    /// <summary>
    /// Built anew at each read. A blow that folds its victim is blocked low and any other high: the
    /// push kick, id 2, low and the jab, id 0, high.
    /// </summary>
    public static AnimationStep[] Steps =>
    [
        .. All.Select((attack, id) => new AnimationStep
        {
            AnimationName = attack.Motion.Name,
            AnimationID = id,
            AnimationHitType = (int)attack.Flinch,
            BlockID = attack.Flinch == Flinch.Fold ? Reactions.LowBlock : Reactions.HighBlock,
            FinisherAttack = id >= RegularCount,
            DamageEffectID = attack.Flash,
            EffectLimb = attack.Limb,
            ForceVariation = attack.Throw,
        }),
    ];

    /// <summary>
    /// Fighter 0 has ids 6 and 7, fighter 3 has 12 and 13, the last in the table. Another fighter
    /// needs two more rows at the end.
    /// </summary>
    public static int[] FinishersOf(int fighter) =>
        [.. Enumerable.Range(RegularCount + fighter * FinishersEach, FinishersEach)];

    private sealed record Attack(
        SkeletalMotion Motion, EffectLimbEnum Limb, Flinch Flinch, DamageEffectEnum Flash, ForceVariation Throw);
}
