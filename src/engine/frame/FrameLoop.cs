namespace Engine;

/// <summary>One frame, in order. The window calls it with measured time, tests with time of their choosing.</summary>
public static class FrameLoop
{
    // Bounds the work when the fixed step is tiny or zero, as it is in slow motion.
    private const int MostFixedSteps = 8;

    private static float _unsteppedTime;

    public static void Step(float realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        Audio.Mixer.Shared.KeepTime(realSeconds);
        Input.Dispatch();
        Stage.ContinueLoading();
        Lifecycle.RunPendingStarts();
        RunFixedSteps();
        UpdatePhase.Update.Run();
        Routines.Resume();
        UpdatePhase.Animate.Run();
        Tweening.Tweens.Update();

        Physics.PhysicsWorld.Advance();
        UpdatePhase.Late.Run();
        UI.Layout.Update();

        draw?.Invoke();

        // What was destroyed in this frame is gone before its end: a routine of a destroyed host waits for nothing.
        Lifecycle.RemoveDestroyed();
        Routines.ResumeAtEndOfFrame();
    }

    private static void RunFixedSteps()
    {
        _unsteppedTime += Time.Delta;
        for (int steps = 0; Time.FixedDelta > 0 && _unsteppedTime >= Time.FixedDelta && steps < MostFixedSteps; steps++)
        {
            _unsteppedTime -= Time.FixedDelta;
            UpdatePhase.Fixed.Run();
        }

        _unsteppedTime = MathF.Min(_unsteppedTime, Time.FixedDelta);
    }
}
