namespace LunchPunch.Board;

/// <summary>Reports at most one swipe for each press, as soon as the pointer has gone far enough.</summary>
public sealed class SwipeManager : Component
{
    private const float SectorDegrees = 45;
    private const int Sectors = 8;

    public static event Action<SwipeAction>? OnSwipe;

    /// <summary>In virtual pixels.</summary>
    public float MinSwipeLength { get; init; } = 100;

    public SwipeAction CurrentSwipeAction { get; private set; }

    private bool Swipped { get; set; }

    /// <summary>A direction on the border of two sectors belongs to the lower one.</summary>
    public static SwipeDirection GetSwipeDirection(Vector2 direction)
    {
        float fromUp = MathF.Atan2(MathF.Abs(direction.X), direction.Y) * Maths.RadToDeg;
        int sector = (int)(fromUp / SectorDegrees + 0.5f);
        return SwipeDirection.Up + (direction.X > 0 ? sector : (Sectors - sector) % Sectors);
    }

    protected override void OnUpdate() => DetectSwipe();

    private void DetectSwipe()
    {
        if (Pointer.WentDown)
            ResetCurrentSwipeAction(Pointer.PressPosition);

        // Only a pointer that is still held is measured: where it is let go does not count.
        if (Swipped || !Pointer.IsHeld)
            return;

        UpdateCurrentSwipeAction(Pointer.Position);
        if (CurrentSwipeAction.direction == SwipeDirection.None || OnSwipe is null)
            return;

        Swipped = true;
        OnSwipe(CurrentSwipeAction);
    }

    private void ResetCurrentSwipeAction(Vector2 position)
    {
        float now = (float)Time.Now;
        CurrentSwipeAction = new SwipeAction(SwipeDirection.None, position, position, now, now, longestDistance: 0);
        Swipped = false;
    }

    private void UpdateCurrentSwipeAction(Vector2 position)
    {
        var swipe = CurrentSwipeAction with { endPosition = position, endTime = (float)Time.Now };
        CurrentSwipeAction = swipe with
        {
            direction = swipe.distance < MinSwipeLength ? SwipeDirection.None : GetSwipeDirection(swipe.rawDirection),
            longestDistance = MathF.Max(swipe.longestDistance, swipe.distance),
        };
    }
}
