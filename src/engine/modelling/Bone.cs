namespace Engine.Modelling;

/// <param name="Index">Its place in the skeleton, by which vertices refer to it.</param>
/// <param name="Rest">Where its joint rests in the model's space. No bone is turned at rest.</param>
public sealed record Bone(int Index, string Name, Bone? Parent, Vector3 Rest)
{
    /// <summary>Where its joint rests as seen from its parent's.</summary>
    public Vector3 Offset => Rest - (Parent?.Rest ?? Vector3.Zero);
}
