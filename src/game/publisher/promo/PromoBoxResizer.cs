using System.Globalization;

namespace QelKitInternal;

/// <summary>
/// A check for the designer: whether the promotion box is large enough for the ads that may fill it, which need a
/// fixed share of a phone's width. The game itself never calls it.
/// </summary>
public sealed class PromoBoxResizer : Component
{
    private const string TAG = "[PromoBoxResizer]";
    private const double MinLogicalSize = 140.0;
    private const double BaselineWidth = 320.0;
    private static readonly Vector2 FallbackResolution = new(1440, 2960);

    public bool autoResizeOnAdd = true;
    public bool increase = true;
    public bool overrideReferenceResolution;
    public Vector2 overrideRes = FallbackResolution;
    public Vector2 refRes;
    public string refSource = "";
    public float minPx;
    public string status = "";
    public bool wasResized;

    /// <summary>Measures the box against the smallest size that its ads take.</summary>
    public void Recalculate()
    {
        if (Node is not RectNode box)
        {
            status = $"{TAG} No rectangle to measure: {Node.Name} is not laid out on a canvas.";
            return;
        }

        refRes = GetReferenceResolution(out refSource);
        minPx = (float)(refRes.X * MinLogicalSize / BaselineWidth);
        int need = (int)Math.Ceiling(minPx - 0.25);
        int width = (int)Math.Floor(box.Size.X + 0.25), height = (int)Math.Floor(box.Size.Y + 0.25);
        status = string.Format(CultureInfo.InvariantCulture, "Ref {0}×{1} ({2}) | need ≥ {3} px | ", refRes.X, refRes.Y, refSource, need)
                 + string.Format(CultureInfo.InvariantCulture, "current {0}×{1} px | ", width, height)
                 + (width < need || height < need ? "TOO SMALL" : "OK");
    }

    /// <summary>The resolution that the box's size is given in.</summary>
    public Vector2 GetReferenceResolution(out string source)
    {
        if (overrideReferenceResolution)
        {
            source = "override";
            return overrideRes;
        }

        // A screen canvas is always laid out at the game's own resolution, whatever the window's.
        if (Node.FindAbove<Canvas>() is not null)
        {
            source = $"screen canvas ({Screen.Width}×{Screen.Height})";
            return Screen.Size;
        }

        source = "fallback (1440×2960)";
        return FallbackResolution;
    }
}
