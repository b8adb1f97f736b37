namespace LunchPunch.Menus;

/// <summary>A mouse pointer drawn on the screen in place of the system's, so that screen recordings show it.</summary>
public sealed class DebugCursor : Managed
{
    public static DebugCursor? Global { get; private set; }

    public bool IsOn { get; private set; }

    public required Image CursorImage { get; init; }
    public required Sprite IdleCursorSprite { get; init; }
    public required Sprite ClickedCursorSprite { get; init; }

    public void EnableCursor(bool doEnable)
    {
        IsOn = doEnable;
        UpdateState();
    }

    /// <summary>Shows the picture, and hides the system's pointer, exactly while the cursor is on.</summary>
    public void UpdateState()
    {
        CursorImage.IsEnabled = IsOn;
        Pointer.ShowsSystemCursor = !IsOn;
    }

    protected override void Construct()
    {
        Global = this;
        UpdateState();
    }

    // The system's pointer comes back with the scene's end.
    protected override void Destruct()
    {
        Global = null;
        Pointer.ShowsSystemCursor = true;
    }

    protected override void Process()
    {
        if (CursorImage.IsEnabled != IsOn)
            UpdateState();
        if (!CursorImage.IsEnabled)
            return;

        CursorImage.Sprite = Pointer.IsHeld ? ClickedCursorSprite : IdleCursorSprite;
        CursorImage.RectNode.Position = new Vector3(Pointer.Position, 0);
    }
}
