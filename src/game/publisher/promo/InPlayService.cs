using System.Globalization;

namespace QelKitInternal;

/// <summary>The native in-play ad, which the native half draws over a rectangle of the screen.</summary>
public sealed class InPlayService
{
    public const string TAG = "[InPlayService]";
    private const float SmallestScale = 0.0001f;

    // A phone's points are pixels at 160 dots an inch, so the scale tells the screen's density.
    private const float DotsPerInchAtScaleOne = 160;

    public static InPlayService Instance { get; } = new();

    public static bool IsInPlay() => !string.IsNullOrEmpty(QKManager.Instance.RemoteConfig.ads_settings.inplay_id);

    public static bool IsAvailable() => IsInPlay() && QKBridgeManager.Instance.IsInPlayAvailable();

    public bool TryShow(RectNode? box, Image? image, Node? canvas) => RuntimeShow(box);

    public void Show(RectNode? box, Image? image, Node? canvas) => RuntimeShow(box);

    /// <summary>Places the native ad over the box: its centre and size in points, y from the top edge.</summary>
    public bool RuntimeShow(RectNode? box)
    {
        if (!IsAvailable())
        {
            QelKitDebug.LogWarning("[InPlayService][ShowInPlay] InPlay not available.");
            return false;
        }

        if (box is null)
        {
            QKUtils.HandleError("[InPlayService][RuntimeShow] inPlayBox is null.");
            return false;
        }

        var (topLeft, size) = ScreenPixels(box);
        float scale = Math.Max(QKBridgeManager.Instance.GetScreenScale(), SmallestScale);
        var centre = (topLeft + size * 0.5f) / scale;
        var points = size / scale;
        QelKitDebug.Log(string.Create(CultureInfo.InvariantCulture,
            $"[Display] pixels {size.X}×{size.Y}, logical {points.X}×{points.Y}, scale {scale}, "
            + $"DPI {scale * DotsPerInchAtScaleOne}, screen {Screen.Width}×{Screen.Height}"));

        int x = Whole(centre.X), y = Whole(Math.Abs(centre.Y)), width = Whole(points.X), height = Whole(points.Y);
        QelKitDebug.Log("[InPlayService] ShowInPlay called with: "
                        + string.Format(CultureInfo.InvariantCulture, "posX={0}, posY={1}, width={2}, height={3}", x, y, width, height));
        return QKBridgeManager.Instance.ShowInPlay(x, y, width, height);
    }

    public void Hide(RectNode? box) => QKBridgeManager.Instance.HideInPlay();

    /// <summary>The box's top left, counted from the screen's top left, and its size.</summary>
    /// <remarks>The game's canvases are drawn in screen pixels, with y upwards from the bottom edge.</remarks>
    internal static (Vector2 TopLeft, Vector2 Size) ScreenPixels(RectNode box)
    {
        var corners = box.WorldRect;
        var (bottomLeft, topRight) = (corners.Min, corners.Max);
        var topLeftUp = new Vector2(bottomLeft.X, topRight.Y);
        return (new Vector2(topLeftUp.X, Screen.Height - topLeftUp.Y),
            new Vector2(topRight.X - topLeftUp.X, topLeftUp.Y - bottomLeft.Y));
    }

    private static int Whole(float value) =>
        float.IsFinite(value) ? (int)Math.Round(value, MidpointRounding.ToEven) : int.MinValue;
}
