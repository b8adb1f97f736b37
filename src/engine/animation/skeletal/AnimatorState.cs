namespace Engine.Animation;

/// <summary>A state of a layer: one motion, or several of which a float parameter picks one on entering.</summary>
public sealed class AnimatorState
{
    private readonly string? _picker;
    private readonly (int Value, Motion Motion)[] _choices;

    public AnimatorState(string name, Motion motion) => (Name, _choices) = (name, [(0, motion)]);

    /// <summary>The motion whose value is nearest to the parameter <paramref name="picker"/> plays.</summary>
    public AnimatorState(string name, string picker, IEnumerable<(int Value, Motion Motion)> choices) =>
        (Name, _picker, _choices) = (name, picker, [.. choices]);

    /// <summary>The parameter <paramref name="picker"/> is the place of the motion that plays.</summary>
    public AnimatorState(string name, string picker, IEnumerable<Motion> motions)
        : this(name, picker, motions.Index())
    {
    }

    public string Name { get; }

    public IReadOnlyList<(int Value, Motion Motion)> Choices => _choices;

    /// <summary>A float parameter that multiplies the speed; until it is set, it counts as 1.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The first open one is taken.</summary>
    public AnimatorTransition[] Exits { get; init; } = [];

    internal string? Picker => _picker;

    internal Motion Pick(Animator animator)
    {
        float wanted = _picker is null ? 0 : animator.GetFloat(_picker);
        var nearest = _choices[0];
        foreach (var choice in _choices)
        {
            if (MathF.Abs(choice.Value - wanted) < MathF.Abs(nearest.Value - wanted))
                nearest = choice;
        }

        return nearest.Motion;
    }
}
