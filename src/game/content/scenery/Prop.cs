namespace LunchPunch.Content;

/// <summary>
/// One thing that stands in a stretch of scenery, at (x, y, z) in metres from the middle of its ground. Still props
/// stay put when a heavy hit throws the others.
/// </summary>
public sealed record Prop(Mesh Mesh, float X, float Z, float Turn = 0, float Scale = 1)
{
    // A gentle jelly, not a bouncing one: a share of the full squash.
    private const float WobbleWeight = 45;

    // The sway has no variants to pick between, so the bystander only starts each copy at its own point of it.
    private const float IdleChange = 10;

    public float Y { get; init; }

    public bool Still { get; init; }

    /// <summary>How it sways, and how it answers a heavy hit; null for a prop that only hops.</summary>
    public PropMotion? Motion { get; init; }

    /// <summary>
    /// Soft as jelly: it squashes and swells on the spot, each way in these seconds, as well as hopping when thrown;
    /// null for a prop that keeps its shape.
    /// </summary>
    public float? WobbleSeconds { get; init; }

    /// <summary>The same prop, kept still when the others are thrown.</summary>
    public Prop Fixed() => this with { Still = true };

    public Prop Moving(PropMotion motion) => this with { Motion = motion };

    /// <summary>Neighbours that wobble at different paces never wobble in step.</summary>
    public Prop Wobbling(float seconds) => this with { WobbleSeconds = seconds };

    // The wobble and the sway scale and turn a body of their own, so that a throw of the prop adds to them.
    public Node Build()
    {
        var node = new Node("Prop") { LocalPosition = new(X, Y, Z), LocalEuler = new(0, Turn, 0), LocalScale = new(Scale) };
        if (Motion is null && WobbleSeconds is null)
            return node.With(new MeshRenderer(Mesh));

        var body = new Node("Body").With(new MeshRenderer(Mesh));
        if (WobbleSeconds is { } seconds)
            body.Add(new BlendShapeLooper { maxFloat = WobbleWeight, loopTime = seconds });
        if (Motion is null)
            return node.Holding(body);

        var animator = new Animator(Motion.Controller, body);
        return node.Holding(body).With(animator).With(new RandomAnimationController
        {
            TargetAnimatorController = animator,
            BirdRandomiser = true,
            ChangeInterval = (IdleChange, IdleChange),
        });
    }
}
