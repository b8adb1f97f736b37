namespace LunchPunch.Battle;

/// <summary>
/// The equipped pet. It stands beside the player's fighter and follows the fight with its own motions, which take
/// the named slots of a controller that every pet shares.
/// </summary>
public sealed partial class Pet : Equipable
{
    public const string EntranceSlot = "Pet_Entrance";
    public const string MoveSlot = "Pet_Move";
    public const string MoveBackwardsSlot = "Pet_MoveBackwards";
    public const string WinSlot = "Pet_Win";

    public const string SpeedMulti = "SpeedMulti";
    public const string IdleType = "IdleType";
    public const string IsMoving = "IsMoving";
    public const string Backwards = "Backwards";
    public const string Win = "Win";
    public const string SwitchIdle = "SwitchIdle";

    /// <summary>The slots that only their own motion may take.</summary>
    private static readonly string[] NamedSlots = [EntranceSlot, MoveSlot, MoveBackwardsSlot, WinSlot];

    /// <summary>Where pets stand in a scene without the fight's flow, such as the developers' combat scene.</summary>
    public static Node? StandWithoutFlow { get; set; }

    public bool IsFlying { get; init; }

    /// <summary>The first is the main idle; the others are played now and then for a change.</summary>
    public required AnimationWrapper[] IdleMotions { get; init; }

    public required AnimationWrapper EntranceMotion { get; init; }

    public required AnimationWrapper MoveMotion { get; init; }

    public required AnimationWrapper MoveBackwardsMotion { get; init; }

    public required AnimationWrapper WinMotion { get; init; }

    public AnimationClipOverrides? ClipOverrides { get; private set; }

    public OverrideController? OverrideController { get; private set; }

    public Animator? Animator { get; set; }

    /// <summary>The idle slots that the idle motions took, in their order.</summary>
    public string[] IdleMotionKeys { get; private set; } = [];

    /// <summary>Where it rests, in the world.</summary>
    public Vector3 DefaultPos { get; private set; }

    private Animator Motions => Animator ??= Node.FindBelow<Animator>(includeInactive: true)!;

    public override void OnEquip()
    {
        if (MainManager.Inst.IsAlive())
            MainManager.Inst.PetSpawnPoint.AddChild(Node);
        else
            StandWithoutFlow?.AddChild(Node);
        Node.LocalReset();
        TakeSlots();
        DefaultPos = _goal = Node.Position;
        Subscribe();
        Motions.Speed = IdleMotions[0].PlaybackSpeed;
        if (IdleMotions.Length > 1)
            StartRoutine(IdleVariationsRunner());
    }

    /// <summary>It turns its back and runs off to the left, unless it is gone by then.</summary>
    public override void OnUnequip(Action done)
    {
        Unsubscribe();
        com.tween.DelayedAction(LeaveDelay, () => RunOff(done)).For(this);
    }

    public IEnumerator<Wait> IdleVariationsRunner()
    {
        yield return Wait.Seconds(IdleCheckSeconds);
        while (true)
        {
            if (IsIdling())
            {
                yield return Wait.Seconds(Rng.Range(4f, 6f));
                if (IsIdling())
                {
                    Motions.SetFloat(IdleType, Rng.Range(0, IdleMotions.Length - 1));
                    Motions.SetTrigger(SwitchIdle);
                }
            }

            yield return Wait.Seconds(IdleCheckSeconds);
        }
    }

    protected override void OnWake() =>
        VisualMaterials = Node.FindBelow<MeshRenderer>(includeInactive: true)?.Materials ?? [];

    protected override void OnDestroy() => Unsubscribe();

    private bool IsIdling() => Motions.CurrentMotion == IdleMotions[0].Clip;

    /// <summary>Gives the pet's motions to the slots of the shared controller.</summary>
    private void TakeSlots()
    {
        var slots = Motions.Controller.Motions.ToList();
        ClipOverrides = new AnimationClipOverrides(slots);
        ClipOverrides[EntranceSlot] = EntranceMotion.Clip;
        ClipOverrides[MoveSlot] = MoveMotion.Clip;
        ClipOverrides[MoveBackwardsSlot] = MoveBackwardsMotion.Clip;
        ClipOverrides[WinSlot] = WinMotion.Clip;

        var idleSlots = slots.Select(slot => slot.Name).Where(name => !NamedSlots.Contains(name)).ToList();
        IdleMotionKeys = [.. idleSlots.Take(IdleMotions.Length)];
        foreach (var (slot, motion) in IdleMotionKeys.Zip(IdleMotions))
            ClipOverrides[slot] = motion.Clip;

        OverrideController = new OverrideController();
        ClipOverrides.ApplyTo(OverrideController);
        Motions.Overrides = OverrideController;
    }
}
