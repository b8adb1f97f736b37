namespace Engine.Animation;

/// <summary>Motions that play in place of a controller's own, each found by the name of the one it replaces.</summary>
public sealed class OverrideController
{
    private readonly Dictionary<string, Motion?> _replacements = [];

    public Motion? this[string name]
    {
        get => _replacements.GetValueOrDefault(name);
        set => _replacements[name] = value;
    }
}
