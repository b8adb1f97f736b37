/*
 * Turns the key half a turn per second while enabled; GetTo marks it spent and moves it, and
 * disabling ends its tweens.
 */
namespace LunchPunch.State;

/// <summary>One key of the vault's row. It turns slowly while it waits to be spent.</summary>
public sealed class ChestboxKey : Managed
{
    private const float DegreesPerSecond = -180;
    private static readonly Vector3 InTheLock = new(0, 90, -90);

    public bool InUse { get; private set; }

    public void GetTo(Vector3 position, float duration, Action? onComplete = null)
    {
        // Set at once, so GetFreeKey already passes to the next key; nothing clears it, because
        // each new row consists of new keys.
        InUse = true;
        Node.TweenPosition(position, duration).OnComplete(onComplete);
        Node.TweenLocalRotation(InTheLock, duration);
    }

    protected override void OnEnable()
    {
        Tweens.Kill(Node);
        Node.LocalEuler = Vector3.Zero;
        Tweens.Value(() => Node.LocalEuler, euler => Node.LocalEuler = euler, new Vector3(0, DegreesPerSecond, 0), 1)
            .Eased(Ease.Linear).Looped(type: LoopType.Incremental).For(Node);
    }

    protected override void OnDisable() => Tweens.Kill(Node);
}
