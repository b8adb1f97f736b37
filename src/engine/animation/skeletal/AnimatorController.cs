namespace Engine.Animation;

/// <summary>
/// What a kind of model can play, and when. The first layer poses the bones; each further layer is added on top by
/// its weight. It never changes, so animators share it.
/// </summary>
public sealed class AnimatorController(params AnimatorLayer[] layers)
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Each motion once, in the order of the states.</summary>
    public IEnumerable<Motion> Motions =>
        States.SelectMany(state => state.Choices).Select(choice => choice.Motion).Distinct();

    private IEnumerable<AnimatorState> States => layers.SelectMany(layer => layer.States);

    private IEnumerable<AnimatorTransition> Transitions =>
        layers.SelectMany(layer => layer.FromAnyState).Concat(States.SelectMany(state => state.Exits));

    /// <summary>Whether any state or transition reads the parameter.</summary>
    public bool Reads(string parameter) =>
        States.Any(state => state.Picker == parameter || state.SpeedParameter == parameter)
        || Transitions.Any(transition => transition.Conditions.Any(condition => condition.Parameter == parameter));
}
