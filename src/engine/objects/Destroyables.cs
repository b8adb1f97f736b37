using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class Destroyables
{
    /// <summary>The one test of whether a reference may still be used: set, and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Destroyable? target) => target is { IsDestroyed: false };

    /// <summary>Destroys it at the end of this frame, or of the frame that ends a delay in game time.</summary>
    public static void Destroy(this Destroyable target, float delay = 0) => Lifecycle.QueueRemoval(target, delay);
}
