namespace LunchPunch.Core;

public static class The
{
    /// <summary>The bank in use. It is a silent one until the <see cref="AudioManager"/> wakes.</summary>
    public static Sounds Sounds { get; set; } = new();
}
