namespace Engine.Animation;

/// <summary>A condition on one parameter of an animator. Bools and triggers are kept as 0 or 1.</summary>
public readonly record struct When(string Parameter, float Least, float Most, bool IsTrigger = false)
{
    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static When Triggered(string trigger) => new(trigger, 1, 1, IsTrigger: true);

    public static When True(string flag) => new(flag, 1, 1);

    public static When False(string flag) => new(flag, 0, 0);

    public static When Above(string number, float limit) => new(number, MathF.BitIncrement(limit), float.MaxValue);

    public static When Below(string number, float limit) => new(number, float.MinValue, MathF.BitDecrement(limit));

    internal bool Holds(Animator animator) =>
        animator.GetFloat(Parameter) is var value && value >= Least && value <= Most;
}
