/*
 * Builds a chest as nested nodes and keys three clips on them: the fall, the opening and the
 * shake. The constructor makes the nodes and particle systems first, then the cues, then the
 * clips, because the clips take the nodes as their targets. Movement of the whole chest is keyed
 * on the pose node, squash and stretch on the body, and the lid on the hinge, so the tracks do not
 * overwrite one another. Landing dust and the opening burst are launched by clip events through
 * the shared cue object.
 */
using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// A treasure chest 1.6 units wide, standing on its origin with its lock towards -z. The lid swings up about its back
/// edge, and inside lies a heap of gold that glows once it is open.
/// </summary>
public sealed class VaultChest : IElement
{
    public const float DropHeight = 11;

    private const int Wood = 0xc9743c;
    private const int DarkWood = 0xa2572a;
    private const int Gold = 0xffc928;
    private const int DeepGold = 0xe09a14;

    /// <summary>
    /// Built on first use and then shared by the chests. The gold is centred at 80 cm, which is the
    /// hinge's height of 0.8 units.
    /// </summary>
    private static readonly Lazy<Mesh> BodyMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        pen = pen.Detail(0.7f);
        ChestShapes.Body(pen, Wood, DarkWood, Gold);
        pen.At(0, 80, 0).Paint(Gold).Dyed(DeepGold, p => p.Y - 0.9f).Glowing(0.5f).Ball(62, 16, 40);
        pen.At(-28, 88, -6).Paint(0xe63fd0).Glowing(0.6f).Ball(9, 11, 9);
        pen.At(30, 86, 10).Paint(0x3fd0e6).Glowing(0.6f).Ball(8, 10, 8);
    }));

    /// <summary>
    /// Drawn about the hinge, since the lid node sits at the hinge's origin; shifting the drawing
    /// would move the line on which the lid turns.
    /// </summary>
    private static readonly Lazy<Mesh> LidMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
        ChestShapes.Lid(pen.Detail(0.7f), Wood, DarkWood, Gold).Paint(Gold).Outlined(0.6f).At(0, 43, 0).Turned(90, 0, 0).Star(9, 6)));

    private readonly Node _pose;
    private readonly Node _body;
    private readonly Node _hinge;
    private readonly Node _glow;
    private readonly Node _rays;
    private readonly Node _key;
    private readonly ParticleSystem _burst = TreasureEffects.Splinters();
    private readonly ParticleSystem _dust = TreasureEffects.Dust();
    private readonly AnimatorEvents _events;

    public VaultChest()
    {
        var body = new MeshRenderer(BodyMesh.Value);
        var lid = new MeshRenderer(LidMesh.Value);
        Shiny = [body, lid];
        // The pivot is at the top of the back edge, and a positive turn about x lifts the lid's
        // front.
        _hinge = new Node("Hinge") { LocalPosition = new(0, 0.8f, 0.5f) }.Holding(new Node("Lid").With(lid));
        _glow = Glowing("Glow", Surfaces.Glow, 2.2f, new(0, 1.05f, -0.1f), 0.55f);
        _rays = Glowing("Rays", Surfaces.Rays, 3.4f, new(0, 1.2f, 0.4f), 0.5f);
        // Two nodes, so that the opening clip can roll the outer one while the inner keeps the
        // tilt that points the key into the lock.
        _key = new Node("Key in lock") { LocalPosition = new(0, 0.56f, -0.6f), LocalScale = new(0.9f) }
            .Holding(new Node("Key") { LocalEuler = new(-90, 0, 0) }.With(new MeshRenderer(LootModels.KeyShape)));
        KeyholeLocator = new Node("Keyhole") { LocalPosition = new(0, 0.56f, -0.6f) };
        Coins = TreasureEffects.CoinFountain();
        Coins.Node.LocalPosition = new(0, 0.9f, 0);
        _body = new Node("Body").With(body).Holding(_hinge, _glow, _rays, _key, KeyholeLocator, _burst.Node, Coins.Node);
        _burst.Node.LocalPosition = new(0, 1, -0.3f);
        _pose = new Node("Pose").Holding(_body);
        // The dust hangs beside the pose rather than under it, so it stays on the floor while the
        // chest is hidden, falls or tilts.
        Node = new Node("Chest").Holding(_pose, _dust.Node);
        _events = TreasureEffects.Cues(Node, (TreasureEffects.DustCue, _dust), (TreasureEffects.BurstCue, _burst));
        ClipFallDown = FallDownClip();
        ClipOpen = OpenClip();
        ClipShake = ShakeClip();
    }

    public Node Node { get; }

    public MeshRenderer[] Shiny { get; }

    public Node KeyholeLocator { get; }

    /// <summary>
    /// None of the clips starts this fountain; it is left to the chest's user.
    /// </summary>
    public ParticleSystem Coins { get; }

    /// <summary>It waits out of sight above its place, closed, and drops onto it with a thud.</summary>
    public Clip ClipFallDown { get; }

    public Clip ClipOpen { get; }

    public Clip ClipShake { get; }

    /// <summary>Plays the clips; the first, and so the pose of a reset, is the fall.</summary>
    public ClipPlayer Player() => new(ClipFallDown, ClipOpen, ClipShake);

    /// <summary>
    /// Starts at zero scale and so unseen. The clips key the node's scale, which multiplies the
    /// sprite's size: the glow peaks at 1.25 × 2.2 = 2.75 units and settles at 2.2.
    /// </summary>
    private static Node Glowing(string name, Sprite sprite, float size, Vector3 at, float strength) =>
        new Node(name) { LocalPosition = at, LocalScale = Vector3.Zero }
            .With(new SpriteRenderer(sprite) { Size = new(size), Additive = true, Color = Color.Hex(0xffd25a).WithAlpha(strength) });

    /// <summary>
    /// Keys at time 0 what the opening changes for good, so that a reset to the fall also shuts the
    /// lid, puts out the light and hides the key.
    /// </summary>
    private Clip Closed(Clip clip) => clip
        .Rotation(_hinge, (0, Vector3.Zero))
        .Scale(_glow, (0, 0f))
        .Scale(_rays, (0, 0f))
        .Active(_key, (0, false));

    // Hidden at its start, so that a chest that waits to fall is not seen from afar.
    private Clip FallDownClip() => Closed(new Clip("FallDown"))
        .Active(_pose, (0, false), (0.02f, true))
        .Y(_pose, (0, DropHeight), (0.32f, 0, Ease.InQuad))
        .Scale(_body, (0, new Vector3(0.9f, 1.12f, 0.9f)), (0.32f, new Vector3(0.9f, 1.1f, 0.9f)),
            (0.4f, new Vector3(1.16f, 0.8f, 1.16f)), (0.62f, Vector3.One, Ease.OutBack))
        .Rotation(_pose, (0, new Vector3(0, 0, 8)), (0.32f, Vector3.Zero))
        .Event(0.32f, () => _events.LaunchEvent(TreasureEffects.DustCue));

    /// <summary>
    /// The lid lifts only 8 degrees until the burst, then overshoots to 122 and settles at 104.
    /// OpenSeconds times both that key and the burst, and must stay below 0.34 to keep the hinge's
    /// keys in order.
    /// </summary>
    private Clip OpenClip() => new Clip("Open")
        .Active(_key, (0, true))
        .Roll(_key, (0, 0), (0.1f, -90, Ease.OutBack))
        .Scale(_body, (0, Vector3.One), (0.1f, new Vector3(1.12f, 0.84f, 1.12f)),
            (0.24f, new Vector3(0.9f, 1.14f, 0.9f), Ease.OutQuad), (0.5f, Vector3.One, Ease.OutBack))
        .Rotation(_hinge, (0, Vector3.Zero), (VaultChestbox.OpenSeconds, new Vector3(8, 0, 0)),
            (0.34f, new Vector3(122, 0, 0), Ease.OutBack), (0.6f, new Vector3(104, 0, 0), Ease.InOutQuad))
        .Scale(_glow, (0.12f, 0f), (0.36f, 1.25f, Ease.OutBack), (1.2f, 1f))
        .Scale(_rays, (0.12f, 0f), (0.5f, 1.1f, Ease.OutBack), (1.2f, 0.85f))
        .Roll(_rays, (0.12f, 0), (1.2f, -40))
        .Event(VaultChestbox.OpenSeconds, () => _events.LaunchEvent(TreasureEffects.BurstCue));

    /// <summary>
    /// Each track ends at the value it began with, so shakes can follow one another without drift.
    /// The hinge starts from zero, so this suits a closed chest; an open lid would snap shut.
    /// </summary>
    private Clip ShakeClip() => new Clip("Shake")
        .Rotation(_pose, (0, Vector3.Zero), (0.07f, new Vector3(0, 0, 7)), (0.16f, new Vector3(0, 0, -7)),
            (0.25f, new Vector3(0, 0, 5)), (0.34f, new Vector3(0, 0, -3)), (0.45f, Vector3.Zero))
        .Y(_pose, (0, 0), (0.1f, 0.12f, Ease.OutQuad), (0.2f, 0, Ease.InQuad), (0.3f, 0.06f), (0.4f, 0))
        .Rotation(_hinge, (0, Vector3.Zero), (0.08f, new Vector3(9, 0, 0)), (0.16f, Vector3.Zero),
            (0.26f, new Vector3(6, 0, 0)), (0.34f, Vector3.Zero));
}
