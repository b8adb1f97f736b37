using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// The loot box, 1.6 units wide, standing on its origin with its lock towards -z: a plain wooden chest or the grand
/// one in royal purple and gold. Both kinds share one body and one lid renderer, whose meshes and materials are
/// swapped. It falls in, breathes while it waits, spits out a card with a hop of its lid, and at last shakes and bursts.
/// </summary>
public sealed class LootChest
{
    private const float DropHeight = 6;
    private const int Gold = ChestShapes.Gold;

    private static readonly Lazy<Mesh> SimpleBodyMesh = new(() => BodyShape(0xc9743c, 0xa2572a, 0x8d98d2));
    private static readonly Lazy<Mesh> SimpleLidMesh = new(() => LidShape(0xc9743c, 0xa2572a, 0x8d98d2));
    private static readonly Lazy<Mesh> BigBodyMesh = new(() => BodyShape(0x7a3fc8, 0x5e2aa6, Gold, gems: true));
    private static readonly Lazy<Mesh> BigLidMesh = new(() => LidShape(0x7a3fc8, 0x5e2aa6, Gold, gems: true));

    private readonly Node _pose;
    private readonly Node _body;
    private readonly Node _hinge;
    private readonly Node _hop;
    private readonly Node _lidHop;
    private readonly Node _glow;
    private readonly ParticleSystem _burst = TreasureEffects.Splinters();
    private readonly ParticleSystem _dust = TreasureEffects.Dust();
    private readonly ParticleSystem _sparkles = TreasureEffects.Sparkles();
    private readonly AnimatorEvents _events;

    public LootChest()
    {
        Body = new MeshRenderer(SimpleBodyMesh.Value) { Material = SimpleMaterial };
        LidRenderer = new MeshRenderer(SimpleLidMesh.Value) { Material = SimpleMaterial };
        _lidHop = new Node("Lid hop").Holding(new Node("Lid").With(LidRenderer));
        _hinge = new Node("Hinge") { LocalPosition = new(0, 0.8f, 0.5f) }.Holding(_lidHop);
        _glow = new Node("Glow") { LocalPosition = new(0, 1, -0.1f), LocalScale = Vector3.Zero }
            .With(new SpriteRenderer(Surfaces.Glow) { Size = new(2.4f), Additive = true, Color = Color.Hex(0xffd25a).WithAlpha(0.7f) });
        _burst.Node.LocalPosition = new(0, 0.8f, -0.3f);
        _sparkles.Node.LocalPosition = new(0, 1, -0.4f);
        _body = new Node("Body").With(Body).Holding(_hinge, _glow);
        _hop = new Node("Hop").Holding(_body);
        _pose = new Node("Pose").Holding(_hop);
        Node = new Node("Loot box").Holding(_pose, _dust.Node, _burst.Node, _sparkles.Node);
        _events = TreasureEffects.Cues(
            Node, (TreasureEffects.DustCue, _dust), (TreasureEffects.SparklesCue, _sparkles), (TreasureEffects.BurstCue, _burst));
        Start = StartClip();
        Idle = IdleClip();
        Spit = SpitClip();
        Destroy = DestroyClip();
    }

    public static Mesh SimpleBodyShape => SimpleBodyMesh.Value;
    public static Mesh SimpleLidShape => SimpleLidMesh.Value;
    public static Mesh BigBodyShape => BigBodyMesh.Value;
    public static Mesh BigLidShape => BigLidMesh.Value;

    public static Material SimpleMaterial { get; } = new() { Name = "Simple chest", Gloss = 0.3f };

    /// <summary>The grand chest glitters and catches more light.</summary>
    public static Material BigMaterial { get; } = new() { Name = "Grand chest", Gloss = 0.6f, Sparkle = 0.5f };

    public Node Node { get; }

    public MeshRenderer Body { get; }

    public MeshRenderer LidRenderer { get; }

    /// <summary>It drops from above with a thud and a puff of dust, and settles.</summary>
    public Clip Start { get; }

    /// <summary>It waits, breathing, with a glow leaking from under the lid.</summary>
    public Clip Idle { get; }

    /// <summary>The lid hops open and a card leaps out. It is played by a player of its own.</summary>
    public Clip Spit { get; }

    /// <summary>It rattles harder and harder, bursts into splinters and confetti, and is gone.</summary>
    public Clip Destroy { get; }

    /// <summary>Plays the clips; the first, and so the pose of a reset, is the fall.</summary>
    public ClipPlayer Player() => new(Start, Idle, Destroy);

    private Clip Closed(Clip clip) => clip
        .Active(_pose, (0, true))
        .Scale(_pose, (0, 1f))
        .Rotation(_hinge, (0, Vector3.Zero));

    private Clip StartClip() => Closed(new Clip("Start"))
        .Y(_pose, (0, DropHeight), (0.3f, 0, Ease.InQuad), (0.42f, 0.25f, Ease.OutQuad), (0.54f, 0, Ease.InQuad))
        .Scale(_body, (0, new Vector3(0.9f, 1.12f, 0.9f)), (0.3f, new Vector3(0.9f, 1.1f, 0.9f)),
            (0.38f, new Vector3(1.2f, 0.78f, 1.2f)), (0.6f, Vector3.One, Ease.OutBack))
        .Rotation(_pose, (0, new Vector3(0, 0, 10)), (0.3f, Vector3.Zero))
        .Scale(_glow, (0, 0f), (0.6f, 0f), (0.85f, 0.7f, Ease.OutBack))
        .Event(0.3f, () => _events.LaunchEvent(TreasureEffects.DustCue))
        .Lasting(0.85f);

    private Clip IdleClip() => new Clip("Idle", WrapMode.Loop)
        .Scale(_body, (0, Vector3.One), (0.6f, new Vector3(1.04f, 0.95f, 1.04f), Ease.InOutQuad), (1.2f, Vector3.One, Ease.InOutQuad))
        .Rotation(_hinge, (0, Vector3.Zero), (0.6f, new Vector3(5, 0, 0), Ease.InOutQuad), (1.2f, Vector3.Zero, Ease.InOutQuad))
        .Scale(_glow, (0, 0.7f), (0.6f, 0.85f), (1.2f, 0.7f));

    // On nodes of its own, so that it plays over the breathing.
    private Clip SpitClip() => new Clip("Spit")
        .Scale(_hop, (0, Vector3.One), (0.08f, new Vector3(1.18f, 0.8f, 1.18f)), (0.2f, new Vector3(0.92f, 1.12f, 0.92f)),
            (0.4f, Vector3.One, Ease.OutBack))
        .Rotation(_lidHop, (0, Vector3.Zero), (0.1f, new Vector3(70, 0, 0), Ease.OutQuad), (0.35f, Vector3.Zero, Ease.OutBounce))
        .Event(0.08f, () => _events.LaunchEvent(TreasureEffects.SparklesCue));

    private Clip DestroyClip() => new Clip("Destroy")
        .Rotation(_pose, (0, Vector3.Zero), (0.04f, new Vector3(0, 0, 7)), (0.08f, new Vector3(0, 0, -8)),
            (0.12f, new Vector3(0, 0, 10)), (0.16f, new Vector3(0, 0, -11)), (0.2f, new Vector3(0, 0, 12)),
            (0.24f, Vector3.Zero))
        .Scale(_body, (0, Vector3.One), (0.2f, new Vector3(1.15f, 0.85f, 1.15f)), (0.28f, new Vector3(0.8f, 1.3f, 0.8f)))
        .Rotation(_hinge, (0.12f, Vector3.Zero), (0.26f, new Vector3(130, 0, 0), Ease.OutQuad))
        .Scale(_glow, (0, 0.8f), (0.24f, 2.2f, Ease.OutQuad), (0.6f, 0f))
        .Scale(_pose, (0, 1f), (0.26f, 1f), (0.38f, 0f, Ease.InBack))
        .Active(_pose, (0, true), (0.4f, false))
        .Event(0.28f, () => _events.LaunchEvent(TreasureEffects.BurstCue))
        .Lasting(1.4f);

    private static Mesh BodyShape(int wood, int grain, int band, bool gems = false) => MeshBuilder.BuildInCentimetres(pen =>
    {
        pen = pen.Detail(0.7f);
        ChestShapes.Body(pen, wood, grain, band);
        if (!gems)
            return;

        foreach (var (x, color) in (ReadOnlySpan<(float, int)>)[(-26, 0xe63fd0), (26, 0x3fd0e6)])
            pen.At(x, 30, -50).Paint(color).Glowing(0.5f).Outlined(0.6f).Turned(-90, 0, 0).Lathe((0, -8), (9, 2), (5, 7), (0, 7));
    });

    private static Mesh LidShape(int wood, int grain, int band, bool gems = false) => MeshBuilder.BuildInCentimetres(pen =>
    {
        var middle = ChestShapes.Lid(pen.Detail(0.7f), wood, grain, band);
        if (gems)
            middle.At(0, 44, 0).Paint(Gold).Glowing(0.4f).Outlined(0.6f).Turned(90, 0, 0).Star(16, 8);
    });
}
