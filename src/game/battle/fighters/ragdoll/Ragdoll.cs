namespace LunchPunch.Battle;

/// <summary>A fighter's limp double, which takes its place at the killing blow. Nothing turns it back.</summary>
public sealed class Ragdoll : Managed
{
    private const string StaysPut = "NoThrow";
    private const float TwistSeconds = 0.3f;

    /// <summary>The parts that a <see cref="ForceVariation"/> can name.</summary>
    public required RigidBody[] CoreBody { get; init; }

    public required BodyMeshes Body { get; init; }

    public required Node RagdollCharacter { get; init; }

    /// <summary>The animated model that it replaces.</summary>
    public required Node VisualCharacter { get; init; }

    /// <summary>Matched with <see cref="RagdollBones"/> by index, parents first.</summary>
    public required Node[] CharacterBones { get; init; }

    public required Node[] RagdollBones { get; init; }

    /// <summary>Coins that spill from an enemy. Its parent is left behind in the world.</summary>
    public ParticleSystem? CoinDrop { get; init; }

    /// <summary>Covers the fighter's removal. Its parent is left behind in the world.</summary>
    public ParticleSystem? DestructionPuffVFX { get; init; }

    /// <summary>Gathered when the ragdoll comes into the scene, the parts held by joints among them.</summary>
    private List<Collider> AllColliders = [];

    private Character Character => Node.FindAbove<Character>()!;

    private CharacterCustomisation Looks => Character.CharacterCustomisation;

    public void Activate(ForceVariation variation)
    {
        CopyOutfit();
        CopyFaces();
        CopyPositions();
        CopyHat();
        RagdollCharacter.SetActive(true);
        VisualCharacter.SetActive(false);
        GoLimp();
        if (!Character.IsPlayerCharacter)
            PlayInWorld(CoinDrop, seconds: 2);

        var push = GetForceVariation(variation);
        float facing = Character.IsPlayerCharacter ? -1 : 1;
        push.BodyPart.AddImpulse(push.Force * facing);
        com.tween.DelayedAction(TwistSeconds, null, () => push.BodyPart.AddTorque(push.Torque * facing)).For(this);
    }

    public void DestructionParticles()
    {
        var hips = RagdollCharacter.ActiveSelf ? RagdollBones[0] : CharacterBones[0];
        DestructionPuffVFX?.Node.Parent!.Position = hips.Position;
        PlayInWorld(DestructionPuffVFX, seconds: 1);
    }

    public ForceItems GetForceVariation(ForceVariation variation) =>
        new(CoreBody[variation.CoreBodyPart], variation.Force, variation.Torque);

    private static void PlayInWorld(ParticleSystem? effect, float seconds)
    {
        if (effect?.Node.Parent is not { } holder)
            return;

        holder.SetParent(null);
        holder.Destroy(seconds);
        effect.Play();
    }

    public void CopyOutfit() => Looks.Dress(Body, locked: false);

    public void CopyFaces() => Looks.SetFace(Body, Looks.eyeMeshID, Looks.faceMeshID);

    /// <summary>The hat may have been swapped since the outfit was put on, so it is taken as it is now.</summary>
    public void CopyHat()
    {
        var (hat, worn) = (Body.HatMesh, Looks.Body.HatMesh);
        (hat.Mesh, hat.Material, hat.Outline) = (worn.Mesh, worn.Material.Copy(), worn.Outline);
        hat.Node.SetActive(worn.Node.ActiveSelf);
    }

    protected override void OnEnable() =>
        AllColliders = RagdollCharacter.FindAllBelow<Collider>(includeInactive: true);

    // Only the hips take their place from the model. Its squash and stretch would leave the other joints out of true.
    public void CopyPositions()
    {
        RagdollBones[0].Position = CharacterBones[0].Position;
        for (int i = 0; i < RagdollBones.Length; i++)
            RagdollBones[i].Rotation = CharacterBones[i].Rotation;
    }

    private void GoLimp()
    {
        foreach (var collider in AllColliders)
        {
            if (collider.Node.Tag == StaysPut)
                continue;

            collider.Body.IsKinematic = false;
            collider.Body.Halt();
        }
    }
}
