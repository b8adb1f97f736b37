/*
 * Runs one layer's state machine against the animator's parameters. Advance carries out a waiting
 * request or else takes the first open transition, then moves the clock and samples into Pose;
 * RaiseCues fires the cues that clock has passed. Request and Restart only store what the next
 * Advance will enter. The clock is never wrapped, so looping shows up only in the sampled time and
 * in the lap count that the cues use.
 */
namespace Engine.Animation;

/// <summary>Where one animator stands in one layer of its controller.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, int boneCount)
{
    private readonly BonePose[] _fadingPose = new BonePose[boneCount];
    private (AnimatorState State, float Fade, float Progress)? _request = (layer.States[0], 0, 0);
    private float _time;
    private float _fade;
    private float _faded;
    private int _lap;
    private int _nextCue;

    public BonePose[] Pose { get; } = [.. Enumerable.Repeat(BonePose.Rest, boneCount)];

    public float Weight { get; set; } = 1;

    public AnimatorState State { get; private set; } = layer.States[0];

    /// <summary>
    /// Picked on first read, then replaced only by Enter, so a picker parameter that changes in
    /// mid-state has no effect until a state is entered again.
    /// </summary>
    public Motion Motion { get => field ??= MotionOf(State); private set; }

    /// <summary>Counts on past 1, also when the motion does not loop.</summary>
    public float Progress => _time / Motion.Length;

    public bool HasRequest => _request is not null;

    public void Request(string stateName, float fade, float progress)
    {
        if (layer.Find(stateName) is { } state)
            _request = (state, fade, progress);
        else
            EngineLog.Warning($"{animator} has no state \"{stateName}\".");
    }

    /// <summary>
    /// A request that is already waiting wins over the restart.
    /// </summary>
    public void Restart() => _request ??= (layer.States[0], 0, 0);

    public void Advance(float seconds)
    {
        if (_request is var (state, fade, progress))
            Enter(state, fade, progress);
        else if ((FirstOpen(layer.FromAnyState) ?? FirstOpen(State.Exits)) is { } transition)
            Take(transition);

        float speed = State.SpeedParameter is { } parameter ? animator.GetFloat(parameter, whenUnset: 1) : 1;
        _time += seconds * MathF.Max(0, speed);
        // The fade runs on unscaled seconds, so it finishes even when the speed parameter is 0.
        _faded += seconds;
        Sample();
    }

    /// <summary>Raises the cues that are due. One of them may cut the motion, which silences the rest.</summary>
    public void RaiseCues()
    {
        var cues = Motion.Cues;
        while (cues.Count > 0 && _request is null && animator.IsRunning)
        {
            if (_nextCue == cues.Count && Motion.Loops)
                (_lap, _nextCue) = (_lap + 1, 0);
            // With a length of 2 and a cue at 0.5, lap 1 raises it once the clock reaches 2.5.
            if (_nextCue == cues.Count || _lap * Motion.Length + cues[_nextCue].Time > _time)
                return;

            // The index moves on before the call, so a cue that fails is not raised again in the
            // same lap.
            Guard.Run(cues[_nextCue++].Raise, animator.Node);
        }
    }

    private AnimatorTransition? FirstOpen(AnimatorTransition[] transitions)
    {
        foreach (var transition in transitions)
        {
            if (Progress >= transition.ExitTime && AllHold(transition.Conditions))
                return transition;
        }

        return null;
    }

    private bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }

        return true;
    }

    private void Take(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                animator.ResetTrigger(condition.Parameter);
        }

        // An unknown target restarts the current state. Triggers are reset by now, so a picker
        // reads them as 0.
        Enter(layer.Find(transition.To) ?? State, transition.Fade, 0);
    }

    // Fading from a still of the last pose lets one fade interrupt another without a jump.
    private void Enter(AnimatorState state, float fade, float progress)
    {
        // Must come before the next Sample, which overwrites Pose.
        Pose.CopyTo(_fadingPose, 0);
        (State, Motion, _request) = (state, MotionOf(state), null);
        (_fade, _faded, _lap, _nextCue) = (fade, 0, 0, 0);
        _time = (Motion.Loops ? Maths.Repeat(progress, 1) : progress) * Motion.Length;
        // Cues before the starting point are skipped; one exactly on it is still raised.
        while (_nextCue < Motion.Cues.Count && Motion.Cues[_nextCue].Time < _time)
            _nextCue++;
    }

    private Motion MotionOf(AnimatorState state)
    {
        var motion = state.Pick(animator);
        return animator.Overrides?[motion.Name] ?? motion;
    }

    private void Sample()
    {
        float time = Motion.Loops ? Maths.Repeat(_time, Motion.Length) : MathF.Min(_time, Motion.Length);
        Motion.Sample(time, Pose, animator.Node);
        // Also keeps a fade of 0 from reaching the division below.
        if (_faded >= _fade)
            return;

        // Halfway through, share is 0.5 and the weight 0.5 * 1.5 = 0.75: the blend starts fast and
        // settles gently.
        float share = _faded / _fade;
        for (int i = 0; i < Pose.Length; i++)
            Pose[i] = BonePose.Lerp(_fadingPose[i], Pose[i], share * (2 - share));
    }
}
