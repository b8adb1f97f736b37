namespace LunchPunch.Board;

/// <summary>Fits the board to the screen, and slides it out of view by rising above it.</summary>
public sealed class FieldCamera : Managed
{
    private const float ASPECT_OFFSET = 0.16f;
    private const float HiddenHeight = 22;
    private const float HideSeconds = 0.3f;
    private const float ShowSeconds = 0.4f;

    private Tween? _slide;

    public event Action<float> OnAspectAdjusted = delegate { };

    /// <summary>On a screen wider than this, the board stops growing with the width.</summary>
    public float TargetAspectRatio { get; init; } = 0.462f;

    /// <summary>The margin at each side of the board, in cells.</summary>
    public float OffsetSide { get; init; }

    public float OffsetBottom { get; init; }

    /// <summary>How much the last framing enlarged the board.</summary>
    public float AdjustedRatio { get; private set; } = 1;

    public Camera Camera => field ??= Node.Require<Camera>();

    public bool FieldIsHidden { get; private set; }

    public bool IsSliding => _slide is { IsRunning: true };

    private float OriginalYAxis { get; set; }

    private bool AxisConfirmed { get; set; }

    public void Frame(float width) => Frame(width, OffsetBottom, OffsetSide);

    public void Frame(float width, float bottom, float side)
    {
        float aspect = MathF.Min((float)Screen.Width / Screen.Height, TargetAspectRatio);
        float size = (width + 2 * side) / aspect / 2;
        float ratio = Camera.OrthographicSize / size;
        Camera.OrthographicSize = size;
        AdjustedRatio = ratio > 1 ? ratio - ASPECT_OFFSET : ratio;
        OnAspectAdjusted(AdjustedRatio);

        OriginalYAxis = size - bottom;
        Node.Position = new Vector3(width / 2, OriginalYAxis, Node.Position.Z);
        AxisConfirmed = true;
        if (FieldIsHidden)
            HideField(noDelay: false);
        else
            ShowField(null);
    }

    public void HideField(bool noDelay)
    {
        FieldIsHidden = true;
        SlideTo(OriginalYAxis + HiddenHeight, noDelay ? 0 : HideSeconds).Eased(Ease.InQuad);
    }

    /// <summary>Before the first framing it does nothing, and never calls back.</summary>
    public void ShowField(Action? onComplete)
    {
        if (!AxisConfirmed)
            return;

        FieldIsHidden = false;
        SlideTo(OriginalYAxis, ShowSeconds).Eased(Ease.OutQuad).OnComplete(onComplete);
    }

    private Tween SlideTo(float height, float duration)
    {
        _slide?.Kill();
        return _slide = Node.TweenLocalPosition(Axis.Y, height, duration);
    }
}
