using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The look of lettering: a fill that runs from top to bottom, inside an outline that drops a shadow.
/// </summary>
public sealed record TextStyle(Color Top, Color Bottom)
{
    /// <summary>White on the usual dark outline.</summary>
    public static TextStyle Default { get; } = new(Color.White, Color.Hex(0xdfe4ff));

    /// <summary>Null leaves out both the outline and the drop beneath it.</summary>
    public Color? Outline { get; init; } = Material.Ink;

    /// <summary>A copy of the outlined lettering, cast down and to the right behind it. Null casts none.</summary>
    public Color? Shadow { get; init; }

    /// <summary>One colour and no outline, for reading on a light ground.</summary>
    public static TextStyle Flat(Color color) => new(color, color) { Outline = null };
}
