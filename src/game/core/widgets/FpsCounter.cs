/*
 * Counts frames and real seconds up to UpdateInterval, then writes the frames divided by that
 * interval and starts again: 30 frames at 0.5 give 60.0.
 */
using System.Globalization;

namespace Q5;

/// <summary>Writes the frame rate into the text on its node. A release build hides it.</summary>
public sealed class FpsCounter : Managed
{
    public float UpdateInterval { get; set; } = 0.5f;

    private float TimeCounter { get; set; }

    private int FramesCounter { get; set; }

    public void Reset() => (TimeCounter, FramesCounter) = (0, 0);

    protected override void Construct()
    {
        if (!Host.IsDevelopmentBuild)
            Node.SetActive(false);
        ShowRate();
    }

    protected override void Process()
    {
        // Checked before this frame is counted, so the rate appears in the frame after the
        // interval fills.
        if (TimeCounter >= UpdateInterval)
        {
            ShowRate();
            Reset();
        }

        FramesCounter++;
        TimeCounter += Time.RealDelta;
    }

    private void ShowRate() =>
        Node.Require<Text>().Value = (FramesCounter / UpdateInterval).ToString("N1", CultureInfo.CurrentCulture);
}
