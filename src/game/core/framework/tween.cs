namespace com;

/// <summary>The game's two ways to put something off.</summary>
public static class tween
{
    /// <summary>
    /// Runs an action after a delay in game time, never inside this call. It belongs to no object: whoever may have
    /// to call it off keeps the tween and kills it.
    /// </summary>
    public static Tween DelayedAction(float delay, Action? action, Action? onUpdate = null) =>
        Tweens.Timer(delay, action).OnUpdate(onUpdate);

    /// <summary>Runs an action when this frame has been drawn.</summary>
    public static void SkipFrame(Action onNextFrame)
    {
        if (!CoroutineManager.Inst.IsAlive())
            throw new InvalidOperationException($"The scene has no {nameof(CoroutineManager)}.");

        CoroutineManager.Inst.Begin(AtEndOfFrame(onNextFrame));
    }

    private static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
