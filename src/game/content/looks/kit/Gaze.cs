namespace LunchPunch.Content;

/// <summary>The set of a pair of eyes, in centimetres.</summary>
/// <param name="Lid">How far above its middle an eye is cut off.</param>
/// <param name="Slant">How steeply lid and brow rise towards the temple.</param>
/// <param name="Brow">How far above the middle of the eye the brow lies.</param>
internal sealed record Gaze(float Lid, float Slant, float Brow, float Iris)
{
    public static Gaze Keen { get; } = new(Lid: 10, Slant: 0.2f, Brow: 14, Iris: 7.2f);
    public static Gaze Gruff { get; } = new(Lid: 6, Slant: 0.12f, Brow: 10, Iris: 6);
    public static Gaze Angry { get; } = new(Lid: 6, Slant: 0.5f, Brow: 8, Iris: 5.8f);
    public static Gaze Smug { get; } = new(Lid: 3.5f, Slant: 0, Brow: 13, Iris: 6.5f);
    public static Gaze Sassy { get; } = new(Lid: 10, Slant: 0.12f, Brow: 17.5f, Iris: 8);
    public static Gaze Wild { get; } = new(Lid: 15, Slant: 0.4f, Brow: 17, Iris: 4);
}
