namespace Engine.Rendering;

/// <summary>
/// How a surface looks. A mesh has two: the first shades its body, the second gives its outline and rim light.
/// Changing one changes everything that shares it.
/// </summary>
public sealed class Material : ITinted
{
    public static Color Ink => Color.Hex(0x24122e);

    public string Name { get; init; } = "";

    public Shading Shading { get; set; }

    /// <summary>
    /// Multiplies the colours of a mesh or sprite, alpha too. In the second slot: the outline's colour.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to a mesh: black for none, white for a flash.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 keeps the colours, 1 leaves only grey.</summary>
    public float Grey { get; set; }

    /// <summary>The strength of a mesh's highlight, 0..1.</summary>
    public float Gloss { get; set; } = 0.35f;

    /// <summary>Where a bright slanting band crosses a mesh, along its own x. Null for none.</summary>
    public float? Shine { get; set; }

    /// <summary>Second slot: the outline's thickness, in the mesh's own units.</summary>
    public float OutlineWidth { get; set; } = 0.034f;

    /// <summary>Second slot: the light along the edges; alpha is its strength.</summary>
    public Color Rim { get; set; } = new(1, 0.82f, 0.6f, 0.45f);

    /// <summary>Second slot: how strongly the surface glitters, 0..1.</summary>
    public float Sparkle { get; set; }

    /// <summary>The usual second slot: a dark outline and a warm rim.</summary>
    public static Material Outline() => new() { Color = Ink };

    /// <summary>One flat colour for both slots, as locked things are shown.</summary>
    public static Material Silhouette(Color color) => new() { Shading = Shading.Silhouette, Color = color };

    public Material Copy() => (Material)MemberwiseClone();
}
