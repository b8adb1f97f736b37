/*
 * Holds one gesture as an immutable value, which SwipeManager replaces with an updated copy while
 * the pointer is held. Distance is the straight line between the two ends, so it can shrink when
 * the pointer turns back, while longestDistance keeps the peak.
 */
namespace LunchPunch.Board;

/// <summary>One gesture, in virtual pixels and game seconds.</summary>
public readonly record struct SwipeAction(
    SwipeDirection direction,
    Vector2 startPosition,
    Vector2 endPosition,
    float startTime,
    float endTime,
    float longestDistance)
{
    public Vector2 rawDirection => endPosition - startPosition;

    public float distance => rawDirection.Length();

    public float duration => endTime - startTime;

    public override string ToString() => string.Format(
        System.Globalization.CultureInfo.InvariantCulture,
        "[SwipeAction: {0}, From {1}, To {2}, Delta {3}, Time {4:0.00}s]",
        direction,
        startPosition,
        endPosition,
        rawDirection,
        duration);
}
