namespace Engine.Rendering;

public enum Shading
{
    /// <summary>One hard step from light to a violet shade, a highlight and a rim.</summary>
    Toon,

    /// <summary>The mesh's colours as they are.</summary>
    Unlit,

    /// <summary>The material's colour alone.</summary>
    Silhouette,
}
