using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>Shapes that every environment's scenery is built from.</summary>
internal static partial class SceneryKit
{
    public const float ChunkWidth = 25;

    /// <summary>
    /// Where every ground begins, behind the camera. Before the board has risen the view looks down on the ground in
    /// front of the fighters, as far as the bottom of the screen.
    /// </summary>
    public const float Near = -16;

    /// <summary>
    /// The width of a ground piece that runs the length of a chunk. Neighbouring chunks overlap by more than its
    /// rounded edges, so no seam shows where they meet.
    /// </summary>
    public const float AcrossChunk = ChunkWidth + 0.16f;

    // Scenery is big and seen from afar, so it takes fewer segments than a fighter.
    private const float SceneryDetail = 0.45f;

    public static Mesh Model(Action<MeshBuilder> draw) => MeshBuilder.Build(pen => draw(pen.Detail(SceneryDetail)));

    /// <summary>A slab across a chunk, from <paramref name="from"/> to <paramref name="to"/> in z, with its top at y 0.</summary>
    public static MeshBuilder Slab(this MeshBuilder pen, int rgb, float from, float to, float lift = 0) =>
        pen.At(0, lift - 0.25f, (from + to) / 2).Paint(rgb).Outlined(0).Box(AcrossChunk, 0.5f, to - from, 0.04f);

    /// <summary>
    /// Low wavy ridges across a chunk, one at each z, such as wind leaves on sand or snow. They meet those of the
    /// neighbouring chunks.
    /// </summary>
    public static void Ripples(this MeshBuilder pen, int rgb, params float[] zs)
    {
        foreach (var (i, z) in zs.Index())
        {
            float sway = i % 2 == 0 ? 0.25f : -0.2f;
            pen.At(-ChunkWidth / 2, 0, z).Paint(rgb).Outlined(0).Tube((0, 0, 0, 0.05f), (4, 0, sway, 0.07f),
                (8.5f, 0, -sway, 0.05f), (12.5f, 0, sway * 0.6f, 0.07f), (17, 0, -sway, 0.05f), (21, 0, sway, 0.07f),
                (ChunkWidth, 0, 0, 0.05f));
        }
    }

    /// <summary>A soft cloud of a few balls on a flat bottom.</summary>
    public static Mesh Cloud(int rgb, int shade, float width) => Model(pen =>
    {
        var cloud = pen.Paint(rgb).Outlined(0.6f);
        cloud.Scaled(1, 0.6f, 0.5f).Ball(width * 0.5f);
        cloud.At(-width * 0.28f, width * 0.12f, 0).Ball(width * 0.26f);
        cloud.At(width * 0.12f, width * 0.22f, 0).Ball(width * 0.32f);
        cloud.At(width * 0.4f, 0.02f, 0).Ball(width * 0.2f);
        pen.At(0, -width * 0.2f, -0.05f).Paint(shade).Outlined(0).Scaled(1, 0.18f, 0.45f).Ball(width * 0.48f);
    });

    /// <summary>Copies of one prop along a row, each a little different in size.</summary>
    public static IEnumerable<Prop> Row(Mesh mesh, float z, params float[] xs) =>
        xs.Select((x, i) => new Prop(mesh, x, z, Turn: (i % 3 - 1) * 8, Scale: 1 + (i % 2) * 0.12f));
}
