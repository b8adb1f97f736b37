using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>A pet: its rig, its looks, and how it moves.</summary>
/// <param name="draw">Draws it in centimetres on the rig's bones, facing +z.</param>
internal sealed class PetDesign(string name, PetRig rig, Action<MeshBuilder, PetRig> draw)
{
    /// <summary>Beside a fighter, a pet drawn to its own size looks lost.</summary>
    private const float SceneScale = 1.3f;
    private const float ShadowRadius = 0.42f;

    // A pet stands a third as tall as a fighter, and looks as round with fewer triangles.
    private const float PetDetail = 0.7f;

    public string Name => name;

    public bool IsFlying { get; init; }

    /// <summary>How fast it trots while the fighter runs.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Made afresh for each pet in a scene, since an effect remembers when it last played.</summary>
    public required Func<SoundEffect> Voice { get; init; }

    public Mesh Mesh => field ??= MeshBuilder.BuildInCentimetres(pen => draw(pen.Detail(PetDetail), rig));

    /// <summary>The pet in the scene, facing the fight (+x).</summary>
    public Node Build()
    {
        var (model, bones) = Model();
        model.LocalScale = new Vector3(SceneScale);
        bones[PetBones.Body].Add(new BlobShadow(ShadowRadius));
        model.Add(new Animator(PetController.Shared, bones));
        model.Add(new AnimationSound());
        bool flies = IsFlying;
        var voice = Voice();
        return new Node(name).Holding(model).With(new Pet
        {
            IsFlying = flies,
            IdleMotions =
            [
                new(PetMotions.Idle(flies)),
                new(PetMotions.LookAround(flies)),
                new(PetMotions.Hop(flies), 1.1f),
            ],
            EntranceMotion = new(PetMotions.Entrance(flies, Greeting(voice))),
            MoveMotion = new(PetMotions.Move(flies), Pace),
            MoveBackwardsMotion = new(PetMotions.MoveBackwards(flies)),
            WinMotion = new(PetMotions.Win(flies, Cheer(voice))),
        });
    }

    // It speaks up as it lands; the sound itself keeps to the loadout, where the player has just picked it.
    private static Cue Greeting(SoundEffect voice) => At(0.7f,
        Cue.For<AnimationSound>(nameof(AnimationSound.PlayPetEnterSfx), sound => sound.PlayPetEnterSfx(voice)));

    private static Cue Cheer(SoundEffect voice) => At(0.1f,
        Cue.For<AnimationSound>(nameof(AnimationSound.PlaySoundEffect3D), sound => sound.PlaySoundEffect3D(voice)));

    private static Cue At(float seconds, Cue cue) => cue with { Time = seconds };

    /// <summary>The pet standing still, facing +z, with its bones posed at will.</summary>
    public (Node Model, Node[] Bones) Model(bool locked = false)
    {
        var model = new Node("Model") { LocalEuler = new(0, 90, 0) };
        var bones = rig.Skeleton.BuildNodes(model);
        var renderer = new MeshRenderer(Mesh).BoundTo(rig.Skeleton, bones);
        if (locked)
            renderer.Material = renderer.Outline = Material.Silhouette(Color.Hex(0x35204f));
        model.AddChild(new Node("Skin").With(renderer));
        return (model, bones);
    }
}
