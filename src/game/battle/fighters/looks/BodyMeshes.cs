namespace LunchPunch.Battle;

/// <summary>The parts that one skeleton wears: a fighter has a set, and its ragdoll another.</summary>
public sealed class BodyMeshes
{
    public required MeshRenderer TorsoMesh { get; init; }

    public required MeshRenderer HeadMesh { get; init; }

    public required MeshRenderer LegMesh { get; init; }

    public required MeshRenderer HandsMesh { get; init; }

    /// <summary>The eyes closed: off from the start, and shown now and then for a blink.</summary>
    public required MeshRenderer EyelidsMesh { get; init; }

    /// <summary>Hair or a hat that can be swapped. It is empty for a look that has its own in the head.</summary>
    public required MeshRenderer HatMesh { get; init; }

    /// <summary>Eyes and faces that a theme picks by number, where its head has none of its own.</summary>
    public Node[] FaceMeshes { get; init; } = [];

    public IEnumerable<(MeshRenderer Part, Mesh? Mesh)> PartsOf(SkinThemes skin) =>
    [
        (TorsoMesh, skin.torso), (HeadMesh, skin.head), (LegMesh, skin.legs), (HandsMesh, skin.hands),
        (EyelidsMesh, skin.eyelids),
    ];

    public void ShowFace(int eyes, int face)
    {
        for (int i = 0; i < FaceMeshes.Length; i++)
            FaceMeshes[i].SetActive(i == eyes || i == face);
    }
}
