/*
 * Tints the particle system on its own node to match the active environment. OnStart finds the
 * system, applies the current colour and subscribes to environment changes; OnDestroy
 * unsubscribes.
 */
namespace LunchPunch.Battle;

/// <summary>Gives its particles the colour of the active environment: dust is sand in the desert and snow on the peak.</summary>
public sealed class VFXEnvironmentColor : Component
{
    public VFXEnvironmentInfo DefaultEnvironmentColor { get; init; } = new();
    public List<VFXEnvironmentInfo> EnvironmentColors { get; init; } = [];
    public ParticleSystem? ParticleSystem { get; private set; }

    public void AssignColor(int environmentID)
    {
        if (ParticleSystem is not null)
            ParticleSystem.StartColor = GetColor(environmentID);
    }

    /// <summary>
    /// The first entry with the ID wins if there are duplicates; an ID without an entry gets the
    /// default colour.
    /// </summary>
    public Color GetColor(int environmentID) =>
        (EnvironmentColors.Find(info => info.EnvironmentID == environmentID) ?? DefaultEnvironmentColor).EnvironmentColor;

    protected override void OnStart()
    {
        ParticleSystem = Node.Get<ParticleSystem>();
        if (ParticleSystem is null || Environment.Global is not { } backdrop)
            return;

        // The event reports only later changes, so the current environment is applied by hand
        // first.
        AssignColor(backdrop.activeEnvironment);
        backdrop.OnEnvironmentChange += AssignColor;
    }

    protected override void OnDestroy()
    {
        // Tests the same two conditions as the subscription, as either may have been missing.
        if (ParticleSystem is not null && Environment.Global is { } backdrop)
            backdrop.OnEnvironmentChange -= AssignColor;
    }
}
