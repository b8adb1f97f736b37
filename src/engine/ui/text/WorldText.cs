using Engine.Rendering;

namespace Engine.UI;

/// <summary>Lettering in the x-y plane of its node, drawn and sorted like a sprite.</summary>
public sealed class WorldText : Renderer, ITinted
{
    // Chooses the glyph page only; the window rasterises that as finely as it is shown.
    private const float TypicalPixels = 64;

    private readonly Lettering _lettering = new();

    public WorldText(string value = "") => Value = value;

    public string Value
    {
        get => _lettering.Source;
        set => _lettering.Source = value;
    }

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public TextStyle Style { get; set; } = TextStyle.Default;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that lies on the node.</summary>
    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    public override void Paint(Painter painter) =>
        _lettering.Paint(painter, new Lettering.Placement(default, Alignment, FontSize, TypicalPixels), Style, Color);
}
