namespace Engine.Modelling;

// Patterns are measured in the space of each shape that is drawn, and last until the next Paint.
public sealed partial record MeshBuilder
{
    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    public MeshBuilder Paint(Color color) => this with { Finish = Finish with { Color = color, Patterns = [] } };

    /// <summary>A share of the usual outline: thinner for small things, 0 for what is only painted on.</summary>
    public MeshBuilder Outlined(float share) => this with { Finish = Finish with { Outline = share } };

    /// <summary>Takes no shade, as eyes, flames and neon do.</summary>
    public MeshBuilder Glowing(float amount = 1) => this with { Finish = Finish with { Glow = amount } };

    /// <summary>Another colour, with a crisp edge, wherever <paramref name="region"/> is above zero.</summary>
    public MeshBuilder Dyed(int rgb, Func<Vector3, float> region) =>
        Patterned(surface => surface.Dye(Color.Hex(rgb), [region]));

    /// <summary>Leaves an open hole wherever <paramref name="region"/> is above zero.</summary>
    public MeshBuilder Cut(Func<Vector3, float> region) => Patterned(surface => surface.Cut(region));

    /// <summary>Even bands of a second colour, stacked along y or along the given direction.</summary>
    public MeshBuilder Striped(int rgb, float width, Vector3? direction = null) =>
        Patterned(surface => surface.Dye(Color.Hex(rgb), surface.Planes(direction ?? Vector3.Up, width)));

    /// <summary>Wedges of a second colour around y, as on a beach ball.</summary>
    public MeshBuilder Gored(int rgb, int wedges) => Patterned(surface => surface.Dye(Color.Hex(rgb), Spokes(wedges)));

    /// <summary>Bands and wedges that cross into a chequer.</summary>
    public MeshBuilder Chequered(int rgb, float height, int wedges) => Patterned(surface =>
        surface.Dye(Color.Hex(rgb), [.. surface.Planes(Vector3.Up, height), .. Spokes(wedges)]));

    private static IEnumerable<Func<Vector3, float>> Spokes(int count) => Enumerable.Range(0, count)
        .Select(i => MathF.SinCos(MathF.PI * (i + 0.5f) / count))
        .Select(angle => (Func<Vector3, float>)(point => point.X * angle.Cos - point.Z * angle.Sin));

    private MeshBuilder Patterned(Action<Surface> pattern) =>
        this with { Finish = Finish with { Patterns = [.. Finish.Patterns, pattern] } };
}
