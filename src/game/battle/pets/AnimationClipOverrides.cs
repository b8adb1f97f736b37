namespace LunchPunch.Battle;

/// <summary>A pet's motions for the named slots of the shared controller. A name that no slot has is ignored.</summary>
public sealed class AnimationClipOverrides(int capacity)
{
    private readonly List<(Motion Original, Motion? Override)> _pairs = new(capacity);

    public AnimationClipOverrides(IEnumerable<Motion> slots)
        : this(slots.Count())
    {
        foreach (var slot in slots)
            _pairs.Add((slot, null));
    }

    public Motion? this[string name]
    {
        get => _pairs.Find(pair => pair.Original.Name == name).Override;
        set
        {
            int index = _pairs.FindIndex(pair => pair.Original.Name == name);
            if (index >= 0)
                _pairs[index] = (_pairs[index].Original, value);
        }
    }

    /// <summary>Hands every override to the controller that the animator plays through.</summary>
    public void ApplyTo(OverrideController controller)
    {
        foreach (var (original, replacement) in _pairs)
            controller[original.Name] = replacement;
    }
}
