/*
 * Builds the key, pouch and gem meshes from drawing steps and wraps them in nodes. Each mesh is
 * made at the first reading of its lazy field and then shared by the nodes that show it. Key goes
 * through PoppingUp and so comes back hidden: its clips and glint wait until the holder is shown.
 * Pouch is not hidden, and Gem comes back as a physics body.
 */
using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>What enemies carry: the vault key, the pouch and its gems.</summary>
public static class LootModels
{
    private const int Gold = 0xffc928;
    private const int GemColor = 0xe63fd0;

    private static readonly Lazy<Mesh> KeyMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        var gold = pen.Paint(Gold);
        gold.At(0, 22, 0).Turned(90, 0, 0).Torus(15, 6).Paint(GemColor).Ball(9);
        gold.At(0, 6, 0).Capsule(0, -42, 0, 5.5f).Torus(6, 3.5f);
        gold.At(10, -32, 0).Repeated(2, 0, 13, 0).Box(18, 8, 8, 3);
    }));

    private static readonly Lazy<Mesh> PouchMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        pen.Paint(0x9a5bd8).CurvedLathe((0, -50), (20, -46), (25, -30), (16, -14), (8, -7), (15, 3), (0, 1));
        // The ring sits at height -7 because the pouch is narrowest there, 8 from its axis, so a
        // ring of 9 fits around it.
        pen.At(0, -7, 0).Paint(Gold).Torus(9, 3);
        DrawGem(pen.At(0, 9, 0).Turned(15, 0, 20).Scaled(0.8f));
        DrawGem(pen.At(-23, -29, 0).Scaled(0.35f, 0.8f, 0.8f));
    }));

    private static readonly Lazy<Mesh> GemMesh = new(() => MeshBuilder.BuildInCentimetres(DrawGem));

    public static Mesh KeyShape => KeyMesh.Value;

    public static Mesh GemShape => GemMesh.Value;

    /// <summary>It pops up, then bobs and turns.</summary>
    public static Node Key()
    {
        var key = new Node("Key").With(new MeshRenderer(KeyMesh.Value));
        var glint = ParticleSystem.Build("Glint", new ParticleEffect("particles/sparkle")
        {
            Loop = true,
            Rate = 6,
            Radius = 0.4f,
            Size = (0.15f, 0.3f),
            SizeOverLife = Lifetimes.Twinkle,
        });
        glint.PlayOnEnable = true;
        // First and last keys match, so the loop has no jump. The clip moves the key alone; the
        // Hover node around it stays free for the pop's scaling, and the glint does not bob.
        var hover = new Clip("Hover", WrapMode.Loop)
            .Y(key, (0, 0), (0.8f, 0.14f), (1.6f, 0))
            .Rotation(key, (0, new(0, 55, -20)), (0.8f, new(0, 125, -20)), (1.6f, new(0, 55, -20)));
        return PoppingUp(new Node("Hover").Holding(key, glint.Node)
            .With(new ClipPlayer(hover) { PlayOnEnable = true }));
    }

    /// <summary>It hangs from its origin, and swings.</summary>
    public static Node Pouch()
    {
        var pouch = new Node("Pouch").With(new MeshRenderer(PouchMesh.Value));
        var swing = new Clip("Swing", WrapMode.Loop)
            .Rotation(pouch, (0, new(-9, 0, -10)), (0.6f, new(9, 0, -10)), (1.2f, new(-9, 0, -10)));
        return pouch.With(new ClipPlayer(swing) { PlayOnEnable = true });
    }

    /// <summary>
    /// The body comes last because Add returns what it adds, while With returns the node.
    /// </summary>
    public static RigidBody Gem() => new Node("Gem")
        .Holding(new Node().With(new MeshRenderer(GemMesh.Value)))
        .With(new Collider(Vector3.Zero, 0.15f))
        .Add(new RigidBody { Mass = 0.1f, Bounce = 0.5f });

    /// <summary>A hidden holder whose content springs out of nothing when it is shown.</summary>
    public static Node PoppingUp(Node content)
    {
        var pop = new Clip("Pop").Scale(content, (0, 0f), (0.35f, 1f, Ease.OutBack));
        // Only the holder is hidden, so showing it enables the player and starts the pop.
        return new Node(content.Name).Hidden().Holding(content).With(new ClipPlayer(pop) { PlayOnEnable = true });
    }

    private static void DrawGem(MeshBuilder pen) =>
        pen.Paint(GemColor).Gored(0xff9be0, 8).Glowing(0.4f).Outlined(0.7f).Lathe((0, -16), (17, 4), (10, 13), (0, 13));
}
