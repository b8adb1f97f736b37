namespace Engine;

/// <summary>
/// A node or a component. Its fields stay readable after it is destroyed. A class rather than an interface, so that
/// whatever keeps one can ask it without a call: a running tween does in every frame.
/// </summary>
public abstract class Destroyable
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it inside this call. Doing so twice is harmless.</summary>
    public abstract void DestroyNow();
}
