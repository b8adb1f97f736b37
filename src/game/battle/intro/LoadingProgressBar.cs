namespace LunchPunch.Battle;

/// <summary>A bar whose width follows the progress, up to the width that it was laid out with.</summary>
public sealed class LoadingProgressBar : Managed
{
    private float BarSizeMax;

    public required RectNode Bar { get; init; }

    public float BarSizeMin { get; init; } = 30;

    public void SetProgress(float progress) => Bar.Size = Bar.Size with { X = Maths.Lerp(BarSizeMin, BarSizeMax, progress) };

    protected override void Construct() => BarSizeMax = Bar.Size.X;
}
