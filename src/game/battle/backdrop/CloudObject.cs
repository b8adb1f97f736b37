namespace LunchPunch.Battle;

/// <summary>A cloud of an emitter's pool, and its crossing while it is under way.</summary>
public sealed class CloudObject(Node cloud)
{
    public Node Cloud => cloud;

    public Tween? CloudTween { get; set; }
}
