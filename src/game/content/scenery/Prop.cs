namespace LunchPunch.Content;

/// <summary>
/// One thing that stands in a stretch of scenery, at (x, y, z) in metres from the middle of its ground. Still props
/// stay put when a heavy hit throws the others.
/// </summary>
public sealed record Prop(Mesh Mesh, float X, float Z, float Turn = 0, float Scale = 1)
{
    public float Y { get; init; }

    public bool Still { get; init; }

    /// <summary>How it sways, and how it answers a heavy hit; null for a prop that only hops.</summary>
    public PropMotion? Motion { get; init; }

    /// <summary>The same prop, kept still when the others are thrown.</summary>
    public Prop Fixed() => this with { Still = true };

    public Prop Moving(PropMotion motion) => this with { Motion = motion };

    public Node Build()
    {
        var node = new Node("Prop") { LocalPosition = new(X, Y, Z), LocalEuler = new(0, Turn, 0), LocalScale = new(Scale) };
        if (Motion is null)
            return node.With(new MeshRenderer(Mesh));

        var body = new Node("Body").With(new MeshRenderer(Mesh));
        return node.Holding(body).With(new Animator(Motion.Controller, body));
    }
}
