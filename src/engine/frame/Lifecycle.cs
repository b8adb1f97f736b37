/*
 * Holds starts and removals until the frame loop reaches them: starts run before the fixed steps
 * and updates, removals after drawing.
 */
namespace Engine;

/// <summary>The two things that are put off within a frame: starts and removals.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> PendingStarts = [];
    /// <summary>
    /// Ordered by due game time, so a delay of 0 falls due this frame.
    /// </summary>
    private static readonly PriorityQueue<Destroyable, double> Doomed = new();

    public static void QueueStart(Component component) => PendingStarts.Enqueue(component);

    public static void QueueRemoval(Destroyable doomed, float delay) => Doomed.Enqueue(doomed, Time.Now + delay);

    public static void RunPendingStarts()
    {
        // A start queued by another start still runs in this pass.
        while (PendingStarts.TryDequeue(out var component))
            component.StartIfRunning();
    }

    public static void RemoveDestroyed()
    {
        while (Doomed.TryPeek(out _, out double due) && due <= Time.Now)
            Doomed.Dequeue().DestroyNow();
    }
}
