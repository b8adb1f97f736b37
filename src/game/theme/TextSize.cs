namespace LunchPunch.Theme;

/// <summary>Font sizes, in virtual pixels.</summary>
public static class TextSize
{
    /// <summary>Nothing is set, or shrinks, below this.</summary>
    public const float Smallest = 28;

    public const float Small = 34;
    public const float Body = 44;
    public const float Large = 56;
    public const float Title = 72;
    public const float Huge = 110;
}
