using System.Globalization;

namespace QelKitInternal;

/// <summary>
/// Checks, for whoever lays out the pop-up's box, that it is at least 270 by 445 and keeps that shape. Nothing
/// calls it while the game runs.
/// </summary>
public sealed class RiiBoxResizer : Component
{
    public const float MinWidth = 270;
    public const float MinHeight = 445;
    public const float AspectRatio = MinWidth / MinHeight;

    private const float AspectTolerance = 0.01f;

    /// <summary>A designer's wish that the box be brought to size when the check is put on it.</summary>
    public bool autoResizeOnAdd { get; set; } = true;

    public bool keepAspectRatio { get; set; } = true;

    public Vector2 minSize { get; set; } = new(MinWidth, MinHeight);
    public float currentAspect { get; private set; }
    public string status { get; private set; } = "";

    /// <summary>Whether the box has been brought to size for the designer.</summary>
    public bool wasResized { get; set; }

    public void Recalculate()
    {
        if (Node is not RectNode rect)
        {
            status = "No rectangle on this object.";
            return;
        }

        var size = rect.Size;
        currentAspect = size.Y == 0 ? 0 : size.X / size.Y;
        bool shapeOk = !keepAspectRatio || MathF.Abs(currentAspect - AspectRatio) < AspectTolerance;
        bool sizeOk = size.X >= MinWidth && size.Y >= MinHeight;
        status = string.Create(
            CultureInfo.InvariantCulture,
            $"Required ≥ {MinWidth}×{MinHeight} px | Current {MathF.Round(size.X)}×{MathF.Round(size.Y)} px | "
            + $"Aspect {currentAspect:0.000} ({(shapeOk ? "OK" : "WRONG")}) | {(sizeOk ? "SIZE OK" : "TOO SMALL")}");
    }

    /// <summary>The smallest size that is large enough and, when it must be, of the right shape.</summary>
    public Vector2 GetTargetSize(Vector2 current)
    {
        if (!keepAspectRatio)
            return new Vector2(MathF.Max(current.X, MinWidth), MathF.Max(current.Y, MinHeight));

        float scale = MathF.Max(MathF.Max(current.X / MinWidth, current.Y / MinHeight), 1);
        return new Vector2(MathF.Ceiling(scale * MinWidth), MathF.Ceiling(scale * MinHeight));
    }
}
