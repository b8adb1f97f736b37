namespace LunchPunch.Battle;

internal static class FloatingText
{
    /// <summary>Moves a place, measured from the middle of the screen, sideways until the whole text is in view there.</summary>
    public static Vector2 KeptOnScreen(this Text text, Vector2 place)
    {
        float limit = MathF.Max(0, Screen.Width - text.PreferredWidth) / 2;
        return place with { X = Math.Clamp(place.X, -limit, limit) };
    }
}
