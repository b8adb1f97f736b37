namespace Engine;

/// <summary>A node or a component. Its fields stay readable after it is destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    /// <summary>Destroys it inside this call. Doing so twice is harmless.</summary>
    void DestroyNow();
}
