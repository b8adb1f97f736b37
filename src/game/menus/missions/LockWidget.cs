namespace LunchPunch.Menus;

/// <summary>One of the three locks in front of the grand chest. Each claim of the day opens the next one.</summary>
public sealed class LockWidget : Widget
{
    private const float UnlockDelay = 0.25f;

    public enum LockState
    {
        Locked = 0,
        Unlocking = 1,
        Unlocked = 2,
    }

    public required Node Locked { get; init; }
    public required Node Unlocking { get; init; }
    public required Node Unlocked { get; init; }
    public required Node KeyTransform { get; init; }

    /// <summary>The lock's own clip, "Unlock": the key turns and the shackle springs.</summary>
    public required ClipPlayer Animation { get; init; }

    public LockState State { get; private set; }

    public void SwitchState(LockState state)
    {
        State = state;
        switch (state)
        {
            case LockState.Locked:
                Tweens.Kill(this);
                (Locked.LocalScale, Locked.LocalEuler, Locked.LocalPosition) = (Vector3.One, Vector3.Zero, Vector3.Zero);
                Locked.SetActive(true);
                Unlocking.SetActive(false);
                Unlocked.SetActive(false);
                KeyTransform.LocalScale = Vector3.Zero;
                break;
            case LockState.Unlocking:
                Tweens.Timer(UnlockDelay, () =>
                {
                    Animation.Play("Unlock");
                    The.Sounds.uiLockUnclock?.Play();
                    SwitchState(LockState.Unlocked);
                }).For(this);
                break;
            case LockState.Unlocked:
                Locked.SetActive(false);
                Unlocking.SetActive(false);
                Unlocked.SetActive(true);
                break;
        }
    }
}
