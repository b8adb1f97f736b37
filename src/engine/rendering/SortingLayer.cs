namespace Engine.Rendering;

/// <summary>The coarse drawing order within one camera.</summary>
public enum SortingLayer
{
    /// <summary>
    /// Behind every mesh, whatever its depth. Far cheaper to draw: use it for skies and large scenery.
    /// </summary>
    Backdrop = -1,

    /// <summary>After the meshes, and hidden by those in front of it.</summary>
    Default,

    /// <summary>Last, and hidden by nothing.</summary>
    OverEverything,
}
