namespace Engine.Animation;

/// <summary>A state machine. It begins in its first state.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions out of every state, tried before its own. They may restart the current state.</summary>
    public AnimatorTransition[] FromAnyState { get; init; } = [];

    public AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
