namespace LunchPunch.Battle;

/// <summary>A group of props that jump together on a heavy hit, the nearest first.</summary>
public sealed class PropsItems
{
    public float jumpRange { get; init; } = 1.5f;

    /// <summary>Degrees of extra wobble about z, either way.</summary>
    public float rotationRange { get; init; } = 10;

    /// <summary>When the group was last rebuilt from a parent's children.</summary>
    public string refreshDate { get; private set; } = "";

    public Node[] props { get; set; } = [];
    public Animator[] propsAnimators { get; set; } = [];
    public ParticleSystem[] propsParticles { get; set; } = [];
    public bool isSorted { get; private set; }

    /// <summary>Nearest to the camera first; props at one depth keep their order.</summary>
    public void SortByDistance()
    {
        props = [.. props.OrderBy(prop => prop.Position.Z)];
        isSorted = true;
    }

    /// <summary>
    /// Rebuilds the group from the children of a parent: those tagged "Animated" give their animator, those tagged
    /// "Effect" their particles, those tagged "Static" stay still, and the rest jump.
    /// </summary>
    public void RefreshProps(Node thisTransform)
    {
        List<Node> jumping = [];
        List<Animator> animators = [];
        List<ParticleSystem> particles = [];
        foreach (var child in thisTransform.Children)
        {
            if (child.Tag.Contains("Animated") && child.FindBelow<Animator>(true) is { } animator)
                animators.Add(animator);
            else if (child.Tag.Contains("Effect"))
                particles.AddRange(child.FindAllBelow<ParticleSystem>(true));
            else if (!child.Tag.Contains("Static"))
                jumping.Add(child);
        }

        (props, propsAnimators, propsParticles, isSorted) = ([.. jumping], [.. animators], [.. particles], false);
        refreshDate = Clock.LocalNow.ToString("s", System.Globalization.CultureInfo.InvariantCulture);
    }
}
