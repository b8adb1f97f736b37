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

    public override string ToString() => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"[SwipeAction: {direction}, From {startPosition}, To {endPosition}, " +
        $"Delta {rawDirection}, Time {duration:0.00}s]");
}
