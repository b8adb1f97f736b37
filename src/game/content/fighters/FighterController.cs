/*
 * Describes the animation states of a fighter and the ways between them. The shared controller has
 * two layers: one with the unarmed and armed states, which triggers can enter from any state, and
 * one that plays the swagger throughout. The enemy's controller holds replacement motions, filed
 * by name. FighterLayout gives both to each fighter, and the parameters named in FighterAnimator
 * then drive them.
 */
using static LunchPunch.Battle.FighterAnimator;

namespace LunchPunch.Content;

/// <summary>Which motion a fighter plays when.</summary>
public static class FighterController
{
    /// <summary>
    /// Transitions name their target state, so a state and the transitions into it must use the
    /// same constant.
    /// </summary>
    private const string Idle = "Idle";
    private const string Run = "Run";
    private const string Won = "Won";
    private const string WeaponIn = "Weapon Transition In";
    private const string WeaponIdle = "Weapon Idle";
    private const string WeaponFinisherOut = "Weapon Finisher Out";

    /// <summary>
    /// While the Attack flag is set, this blocks the triggers and the ways back to idle. An attack
    /// whose motion has ended therefore stays in its state until the flag is cleared.
    /// </summary>
    private static readonly When Free = When.False(Attack);

    /// <summary>
    /// Static members are set in order: this needs Free, and Shared below needs this.
    /// </summary>
    private static readonly AnimatorTransition[] BackToIdle = [AnimatorTransition.AtEnd(Idle, Free)];

    /// <summary>
    /// Serves the unarmed and the weapon idle alike. Run and Won lead back to the unarmed one, even
    /// for a fighter who came from the weapon idle.
    /// </summary>
    private static readonly AnimatorTransition[] FromStanding =
        [new(Run, When.Above(Speed, 0)), new(Won, When.True(WonAnimation)) { Fade = 0.25f }];

    public static AnimatorController Shared { get; } = new(
        new AnimatorLayer([.. Unarmed(), .. Armed()]) { FromAnyState = Interruptions() },
        new AnimatorLayer(new AnimatorState("Swagger", Manners.Swagger) { SpeedParameter = RandomMultiplier }));

    /// <summary>Enemies face the other way, so they play every motion mirrored; a few they have of their own.</summary>
    public static OverrideController Enemy { get; } = EnemyOverrides();

    // A state that a trigger starts is named after that trigger.
    private static AnimatorState[] Unarmed() =>
    [
        new(Idle, Manners.Idle) { SpeedParameter = RandomMultiplier, Exits = FromStanding },
        new(Run, Manners.Run) { Exits = [new(Idle, When.Below(Speed, 0.1f)) { Fade = 0.2f }] },
        new(Won, WonType, Manners.Wins) { Exits = [new(Idle, When.False(WonAnimation)) { Fade = 0.25f }] },
        new(UnarmedAttacks, AttackType, Attacks.Motions) { Exits = BackToIdle },
        new(Hit, HitType, Reactions.Hits) { Exits = BackToIdle },
        new(Block, BlockType, Reactions.Blocks) { Exits = BackToIdle },
        Flourish(GrowTrigger, Manners.Grow),
        Flourish(CharEntranceTrigger, Manners.Entrance),
        Flourish(UpgradeCoin, Manners.CoinUpgrade),
        Flourish(UpgradeHealth, Manners.HealthUpgrade),
        Flourish(UpgradeDamage, Manners.DamageUpgrade),
    ];

    /// <summary>
    /// A draw goes on to the weapon idle as soon as it ends, whereas a weapon attack also waits for
    /// the Attack flag to clear.
    /// </summary>
    private static AnimatorState[] Armed() =>
    [
        new(WeaponIn, WeaponID, ByPose(pose => pose.Draw)) { Exits = [AnimatorTransition.AtEnd(WeaponIdle)] },
        new(WeaponIdle, WeaponID, ByPose(pose => pose.Idle)) { Exits = FromStanding },
        new(WeaponAttacks, AttackType, WeaponMotions.Attacks) { Exits = [AnimatorTransition.AtEnd(WeaponIdle, Free)] },
        new(WeaponTransitionOut, WeaponID, ByPose(pose => pose.PutAway)) { Exits = BackToIdle },
        new(WeaponFinisherOut, WeaponID, ByPose(pose => pose.FinisherExit)) { Exits = BackToIdle },
    ];

    // Nothing interrupts an attack. A put-away comes before FastIdle, so that the two together end in the idle.
    private static AnimatorTransition[] Interruptions() =>
    [
        On(Hit) with { Fade = 0.03f },
        On(Block) with { Fade = 0.04f },
        new(WeaponFinisherOut, When.Triggered(UnequipWeapon), When.True(WeaponSelectDialog), Free),
        On(UnequipWeapon, WeaponTransitionOut),
        On(FastIdle, Idle),
        On(EquipWeapon, WeaponIn),
        On(GrowTrigger),
        On(CharEntranceTrigger),
        On(UpgradeCoin),
        On(UpgradeHealth),
        On(UpgradeDamage),
    ];

    /// <summary>
    /// Without a state name the trigger's own name is the target, so On(Hit) enters the state Hit.
    /// FastIdle has no state of its own and names Idle.
    /// </summary>
    private static AnimatorTransition On(string trigger, string? state = null) =>
        new(state ?? trigger, When.Triggered(trigger), Free);

    /// <summary>A bit of showing off, which a run cuts short.</summary>
    private static AnimatorState Flourish(string trigger, Motion motion) =>
        new(trigger, motion) { Exits = [new(Run, When.Above(Speed, 0)), .. BackToIdle] };

    /// <summary>
    /// Keys each motion by the pose's AnimatorIndex, not by its place in the list, so WeaponID has
    /// to carry that index.
    /// </summary>
    private static IEnumerable<(int, Motion)> ByPose(Func<WeaponPose, Motion> motion) =>
        WeaponMotions.Poses.Select(pose => (pose.AnimatorIndex, motion(pose)));

    /// <summary>
    /// Collects the motions from a fresh set of unarmed states, so one that is added there is
    /// mirrored without a change here. The armed states and the swagger layer are not gone through.
    /// </summary>
    private static OverrideController EnemyOverrides()
    {
        var overrides = new OverrideController();
        var shared = Unarmed().SelectMany(state => state.Choices).Select(choice => choice.Motion)
            .OfType<SkeletalMotion>();
        // Prowl and Haymaker are not named in the states above, so they are added by hand.
        foreach (var motion in shared.Concat([Manners.Prowl, Strikes.Haymaker]))
            overrides[motion.Name] = motion.Mirrored();
        // Entries are filed by motion name, so two motions of one name would leave just the later
        // one.
        return overrides;
    }
}
