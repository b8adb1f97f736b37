namespace Engine.Animation;

/// <summary>
/// A clip that an <see cref="Animator"/> plays. It never changes, so any number of models can share it.
/// </summary>
public abstract class Motion(string name, float length, bool loops, IEnumerable<Cue> cues)
{
    public string Name => name;

    /// <summary>In seconds; always above 0.</summary>
    public float Length { get; } = MathF.Max(length, 0.001f);

    public bool Loops => loops;

    /// <summary>In the order they are raised.</summary>
    public IReadOnlyList<Cue> Cues { get; } = [.. cues.OrderBy(cue => cue.Time)];

    /// <summary>Shows the moment <paramref name="time"/>, from 0 to the length, on the bones or on the node.</summary>
    public abstract void Sample(float time, Span<BonePose> bones, Node node);

    public override string ToString() => name;
}
