namespace Engine.Rendering;

/// <summary>The coarse drawing order within one camera.</summary>
public enum SortingLayer
{
    /// <summary>
    /// Behind everything else, whatever its depth, and far cheaper to draw: use it for skies and scenery that the
    /// fight never passes behind. Its pictures lie behind its meshes, which hide one another at plain resolution.
    /// </summary>
    Backdrop = -1,

    /// <summary>After the meshes, and hidden by those in front of it.</summary>
    Default,

    /// <summary>Last, and hidden by nothing.</summary>
    OverEverything,
}
