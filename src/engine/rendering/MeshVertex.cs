namespace Engine.Rendering;

/// <param name="Position">In the model's space, with its skeleton at rest.</param>
/// <param name="Bone">The one bone that carries the vertex; 0 in a mesh without a skeleton.</param>
/// <param name="Outline">The share of the outline's width that is drawn here; 0 for painted-on details.</param>
/// <param name="Glow">0 takes light and shade; 1 shows the plain colour, as eyes and flames do.</param>
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Color Color, int Bone = 0, float Outline = 1, float Glow = 0);
