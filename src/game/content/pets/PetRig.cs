using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// Where a pet's joints rest, in centimetres: it stands on the origin facing +z. Every pet has the same nine bones,
/// so that one set of motions moves them all; the ears of a flying pet are its wings.
/// </summary>
internal sealed record PetRig(
    float BodyY, (float Y, float Z) Head, (float Y, float Z) Tail, (float X, float Y, float Front, float Back) Legs,
    (float X, float Y, float Z) Ears)
{
    public Skeleton Skeleton => field ??= Build();

    public Bone this[int index] => Skeleton.Bones[index];

    private Skeleton Build()
    {
        var body = new Bone(PetBones.Body, "Body", null, Metres(0, BodyY, 0));
        var head = new Bone(PetBones.Head, "Head", body, Metres(0, Head.Y, Head.Z));
        return new(
            body, head, new Bone(PetBones.Tail, "Tail", body, Metres(0, Tail.Y, Tail.Z)),
            new Bone(PetBones.FrontLeft, "FrontLeft", body, Metres(-Legs.X, Legs.Y, Legs.Front)),
            new Bone(PetBones.FrontRight, "FrontRight", body, Metres(Legs.X, Legs.Y, Legs.Front)),
            new Bone(PetBones.BackLeft, "BackLeft", body, Metres(-Legs.X, Legs.Y, Legs.Back)),
            new Bone(PetBones.BackRight, "BackRight", body, Metres(Legs.X, Legs.Y, Legs.Back)),
            new Bone(PetBones.LeftEar, "LeftEar", head, Metres(-Ears.X, Ears.Y, Ears.Z)),
            new Bone(PetBones.RightEar, "RightEar", head, Metres(Ears.X, Ears.Y, Ears.Z)));
    }

    private static Vector3 Metres(float x, float y, float z) => new Vector3(x, y, z) / 100;
}
