namespace Engine.UI;

/// <summary>Shows a value between two limits as the width of a fill within its parent.</summary>
public sealed class Slider : UiComponent
{
    public required RectNode Fill
    {
        get;
        init
        {
            field = value;
            Redraw();
        }
    }

    public float MinValue { get; set => Change(ref field, value); }

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    /// <summary>Held within the limits.</summary>
    public float Value
    {
        get => Clamp(field);
        set => Change(ref field, Clamp(value));
    }

    /// <summary>The value as a share of the span between the limits, 0..1.</summary>
    public float Fraction => Maths.InverseLerp(MinValue, MaxValue, Value);

    private float Clamp(float value) => MathF.Max(MinValue, MathF.Min(MaxValue, value));

    private void Change(ref float stored, float value)
    {
        stored = value;
        Redraw();
    }

    // An initialiser may set the limits before the fill.
    private void Redraw() => Fill?.AnchorMax = new Vector2(Fraction, 1);
}
