namespace Engine.Rendering;

/// <summary>The graphics device as the game sees it. The window fills it in and obeys it.</summary>
public static class Graphics
{
    public const int FullQuality = 0;

    /// <summary>Any level but <see cref="FullQuality"/> gives up the smooth edges of meshes for speed.</summary>
    public static int QualityLevel { get; set; }

    public static string DeviceName { get; set; } = "";

    /// <summary>
    /// Set by the game while it loads; the window then prepares every shader, so that none stalls a fight.
    /// </summary>
    public static bool WarmUpRequested { get; set; }
}
