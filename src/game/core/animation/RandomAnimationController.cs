namespace LunchPunch.Core;

/// <summary>Keeps a bystander busy: every so often it picks another of its animator's motions.</summary>
public sealed class RandomAnimationController : Component
{
    private const string IdleState = "Idle";

    // Its own, so that how the bystanders idle never changes how a game goes.
    private static readonly Chance Chance = new(seed: 5);

    public required Animator TargetAnimatorController { get; init; }

    public string AnimationFloatName { get; init; } = "";

    public string AnimationTriggerName { get; init; } = "";

    /// <summary>The float is set to a whole number from 0 to this, both included.</summary>
    public int MaximumAnimationValue { get; init; }

    /// <summary>Seconds between changes.</summary>
    public (float Min, float Max) ChangeInterval { get; init; }

    /// <summary>Only the float changes; the trigger is never set.</summary>
    public bool BirdRandomiser { get; init; }

    private float PassedIntervalTime { get; set; }

    private float ChosenTimeInterval { get; set; }

    // Copies that stand side by side must not idle in step.
    protected override void OnStart() => TargetAnimatorController.Play(
        IdleState, progress: Chance.Range(0, TargetAnimatorController.CurrentMotion.Length));

    protected override void OnUpdate()
    {
        PassedIntervalTime += Time.Delta;
        if (PassedIntervalTime < ChosenTimeInterval)
            return;

        PassedIntervalTime = 0;
        ChangeAnimation(TargetAnimatorController);
        ChosenTimeInterval = Chance.Range(ChangeInterval.Min, ChangeInterval.Max);
    }

    private void ChangeAnimation(Animator animator)
    {
        if (animator.HasFloat(AnimationFloatName))
            animator.SetFloat(AnimationFloatName, Chance.Range(0, MaximumAnimationValue + 1));
        if (!BirdRandomiser)
            animator.SetTrigger(AnimationTriggerName);
    }
}
