namespace LunchPunch.Board;

/// <summary>
/// Crops the fight camera to the part of the screen that the board's table leaves uncovered. The table is opaque and
/// drawn over the fight, so the 3D under it would only be painted over, and in software that is half of the frame.
/// </summary>
public sealed class TableCover : Component
{
    // The table's rim has a soft top edge: the fight is drawn a little way under it.
    private const float UnderTheRim = 0.05f * Screen.Height;

    public required Camera FightCamera { get; init; }
    public required Camera BoardCamera { get; init; }
    public required SpriteRenderer Table { get; init; }

    /// <summary>Told the fight camera's crop whenever it is set, so that what lies wholly outside it can be left out.</summary>
    public Action<Rect>? OnCropped { get; init; }

    protected override void OnLateUpdate() => Crop(Uncovered());

    protected override void OnDisable() => Crop(Screen.Area);

    private void Crop(Rect uncovered)
    {
        FightCamera.Crop = uncovered;
        OnCropped?.Invoke(uncovered);
    }

    private Rect Uncovered()
    {
        if (!Table.IsRunning || !BoardCamera.IsRunning || Table.Sprite is null || (Table.Color * Table.Material.Color).A < 1)
            return Screen.Area;

        var (low, high) = Table.Bounds;
        var covered = Rect.Spanning(BoardCamera.WorldToScreen(low).XY, BoardCamera.WorldToScreen(high).XY);
        if (covered.Min.X > 0 || covered.Max.X < Screen.Width || covered.Min.Y > 0)
            return Screen.Area;

        float top = Math.Clamp(covered.Max.Y - UnderTheRim, 0, Screen.Height);
        return Rect.Spanning(new Vector2(0, top), Screen.Size);
    }
}
