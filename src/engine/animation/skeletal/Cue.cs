namespace Engine.Animation;

/// <summary>
/// A call that a motion makes on a component beside its animator. The name and the argument only describe the call,
/// so that content can be checked without being played.
/// </summary>
public sealed record Cue(string Name, object? Argument, Action<Node> Raise)
{
    /// <summary>Seconds into the motion.</summary>
    public float Time { get; init; }

    /// <summary>A model that has no <typeparamref name="T"/> ignores the cue.</summary>
    public static Cue For<T>(string name, Action<T> call, object? argument = null)
        where T : class =>
        new(name, argument, node =>
        {
            if (node.Get<T>() is { } receiver)
                call(receiver);
        });
}
