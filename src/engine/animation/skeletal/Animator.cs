namespace Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/>. Parameters need no declaring, and one that nothing reads is harmless.
/// Changes take effect when the animator next runs, after this frame's updates and routines.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly LayerPlayer[] _layers;
    private readonly Node[] _bones;
    private readonly Vector3[] _restPositions;

    /// <param name="bones">The nodes of a skeleton, by index and at rest; none when its motions pose no bones.</param>
    public Animator(AnimatorController controller, params Node[] bones)
    {
        Controller = controller;
        _bones = bones;
        _restPositions = Array.ConvertAll(bones, bone => bone.LocalPosition);
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(this, layer, bones.Length))];
    }

    public AnimatorController Controller { get; }

    /// <summary>Setting them sends every layer back to its first state.</summary>
    public OverrideController? Overrides
    {
        get;
        set
        {
            field = value;
            RestartLayers();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the first layer's state.</summary>
    public string CurrentState => _layers[0].State.Name;

    /// <summary>What the first layer plays, overrides applied.</summary>
    public Motion CurrentMotion => _layers[0].Motion;

    /// <summary>How many times over the first layer has played its motion: 0.5 is half way.</summary>
    public float Progress => _layers[0].Progress;

    /// <summary>The state is about to begin, or is current and has not reached the end of its motion.</summary>
    public bool IsPlaying(string state) =>
        IsRunning && (_layers[0].HasRequest || (CurrentState == state && Progress < 1));

    public float GetFloat(string name, float whenUnset = 0) => _parameters.GetValueOrDefault(name, whenUnset);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = weight;

    /// <summary>Cuts to a state, even the current one, at a share of its length.</summary>
    public void Play(string state, int layer = 0, float progress = 0) => _layers[layer].Request(state, 0, progress);

    /// <summary>As <see cref="Play"/>, melting the last pose into the new motion.</summary>
    public void CrossFade(string state, float seconds) => _layers[0].Request(state, seconds, 0);

    protected internal override void OnDisable() => RestartLayers();

    // Cues come last, so that their receivers see the pose of this frame.
    protected internal override void OnAnimate()
    {
        foreach (var layer in _layers)
            layer.Advance(Time.Delta * Speed);
        for (int i = 0; i < _bones.Length; i++)
            PoseBone(i);
        foreach (var layer in _layers)
            layer.RaiseCues();
    }

    private void RestartLayers()
    {
        foreach (var layer in _layers)
            layer.Restart();
    }

    private void PoseBone(int index)
    {
        var pose = _layers[0].Pose[index];
        foreach (var layer in _layers.AsSpan(1))
        {
            if (layer.Weight > 0)
                pose = pose.Plus(BonePose.Lerp(BonePose.Rest, layer.Pose[index], layer.Weight));
        }

        var bone = _bones[index];
        (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) =
            (_restPositions[index] + pose.Shift, pose.Turn, pose.Scale);
    }
}
