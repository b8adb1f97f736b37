/*
 * Draws small meshes with MeshBuilder and checks them by measurable facts: volume, bounds, vertex
 * colours, bone indices and counts. Triangles turns a mesh's index list into corner triples, and
 * Area gives each its directed area; together they yield the enclosed volume. Colours often serve
 * as labels that tell which shape a vertex came from.
 */
using Engine.Modelling;
using Engine.Rendering;

namespace Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Volume of a ball of radius 1; an ellipsoid multiplies it by its three radii.
    /// </summary>
    private const float Sphere = 4 * MathF.PI / 3;

    /// <summary>
    /// Expected volumes follow from the sizes. The torus is 2π² × 2 × 1², which equals Tau squared;
    /// the capsule is a cylinder of length 2 plus one ball; the plate is an L of area 3, 0.1 thick.
    /// The warp doubles X and also flips it, so its faces must be turned round to keep the volume
    /// positive.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (pen => pen.Ball(1, 2, 3), 6 * Sphere),
        ["dome"] = (pen => pen.Dome(1, 1), Sphere / 2),
        ["box"] = (pen => pen.Box(1, 2, 3, 0.05f), 6),
        ["cylinder"] = (pen => pen.Cylinder(1, 2), MathF.Tau),
        ["profile written from the top"] = (pen => pen.Lathe((0, 2), (1, 2), (1, 0), (0, 0)), MathF.Tau),
        ["torus"] = (pen => pen.Torus(2, 1), MathF.Tau * MathF.Tau),
        ["capsule pointing down"] = (pen => pen.Capsule(0, -2, 0, 1), MathF.Tau + Sphere),
        ["concave plate"] = (pen => pen.Extrude(0.1f, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 0.3f),
        ["mirrored pair"] = (pen => pen.Mirrored().At(3, 0, 0).Turned(10, 20, 30).Ball(1), 2 * Sphere),
        ["chequered"] = (pen => pen.Chequered(0xff0000, 0.3f, 5).Ball(1), Sphere),
        ["warped"] = (pen => pen.Warped(point => point with { X = -2 * point.X }).Ball(1), 2 * Sphere),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Far from the origin, a hole or a flipped face throws the signed volume far off.
        var mesh = MeshBuilder.Build(pen => Solids[name].Draw(pen.At(20, 30, 40)));

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a third of
        // corner · area. Over a closed surface the parts outside the solid cancel out.
        float volume = Triangles(mesh).Sum(t => Vector3.Dot(t.A.Position, Area(t))) / 3;

        // The 5% leaves room for flat facets on curved shapes and for the box's rounded edges.
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.05f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void Dyes_and_cuts_end_exactly_at_their_borders()
    {
        // Both functions act where they are positive: red above Y 0.31, and nothing left beyond X
        // 0.47.
        var mesh = MeshBuilder.Build(pen => pen.Dyed(0xff0000, p => p.Y - 0.31f).Cut(p => p.X - 0.47f).Ball(1));

        Assert.Equal(0.47f, mesh.Max.X, 0.001f);
        // A triangle that crosses the border must be split, since one with mixed corners would
        // blend the two colours.
        Assert.All(Triangles(mesh), t => Assert.True(t.A.Color == t.B.Color && t.B.Color == t.C.Color));
        var byColor = mesh.Vertices.ToArray().ToLookup(vertex => vertex.Color, vertex => vertex.Position.Y);
        // The lowest red and the highest white vertex both lie on the border, so there is neither
        // gap nor overlap.
        Assert.Equal(0.31f, byColor[Color.Hex(0xff0000)].Min(), 0.001f);
        Assert.Equal(0.31f, byColor[Color.White].Max(), 0.001f);
    }

    [Fact]
    public void A_mirrored_limb_goes_on_the_twin_bone()
    {
        Bone spine = new(0, "Spine", null, Vector3.Zero);
        Bone left = new(1, "Left", spine, Vector3.Left), right = new(2, "Right", spine, Vector3.Right);

        var mesh = MeshBuilder.Build(pen => pen.On(right).Mirrored(new(spine, left, right)).At(right.Rest).Ball(0.5f));

        // The ball at X 1 has its twin at −1, and the radius of 0.5 takes it to −1.5.
        Assert.Equal(-1.5f, mesh.Min.X, 0.01f);
        Assert.All(mesh.Vertices.ToArray(), v => Assert.Equal((v.Position.X < 0 ? left : right).Index, v.Bone));
    }

    [Fact]
    public void A_pen_drawing_into_another_mesh_keeps_its_place_and_leaves_its_own_mesh_alone()
    {
        var (head, lids) = (new MeshBuilder().Mirrored().At(5, 0, 0), new MeshBuilder());

        head.Ball(1);
        // The offset adds to the place the pen already had, so this ball sits at (5, 3, 0) with
        // its mirror image at X −5. That gives the lowest Y of 2.5 and the lowest X of −5.5.
        head.DrawingInto(lids).At(0, 3, 0).Ball(0.5f);

        var (own, other) = (head.ToMesh(), lids.ToMesh());
        Assert.Equal(1, own.Max.Y, 0.05f);
        Assert.Equal(-6, own.Min.X, 0.05f);
        Assert.Equal(2.5f, other.Min.Y, 0.05f);
        Assert.Equal(-5.5f, other.Min.X, 0.05f);
    }

    [Fact]
    public void Only_what_can_never_be_seen_is_left_out()
    {
        Bone arm = new(1, "Arm", null, Vector3.Zero);

        // The first two shells close fully round the pip. The others leave it visible: a shell on
        // another bone can move away, the cut opens the top, and the last profile is a cup whose
        // hollow is open above.
        Assert.False(PipSurvives(pen => pen.Ball(1)));
        Assert.False(PipSurvives(pen => pen.At(0, -1, 0).Cylinder(1, 2)));
        Assert.True(PipSurvives(pen => pen.On(arm).Ball(1)));
        Assert.True(PipSurvives(pen => pen.Cut(p => p.Y - 0.5f).Ball(1)));
        Assert.True(PipSurvives(pen => pen.Lathe((0, -2), (2, -2), (2, 1), (1, 1), (1, -1), (0, -1))));

        // The pip is the only black shape, so any black vertex left means that it was kept.
        static bool PipSurvives(Action<MeshBuilder> shell) => MeshBuilder
            .Build(pen => shell(pen.Paint(Color.Black).Ball(0.2f).Paint(Color.White)))
            .Vertices.ToArray().Any(vertex => vertex.Color == Color.Black);
    }

    [Fact]
    public void The_outline_keeps_only_the_triangles_that_swell()
    {
        var mesh = MeshBuilder.Build(pen =>
        {
            pen.Paint(Color.Black).Outlined(0).Box(1, 1, 1, 0.1f);
            pen.At(3, 0, 0).Paint(Color.White).Outlined(1).Ball(1);
        });

        var outlined = mesh.OutlinedIndices.ToArray().Select(i => mesh.Vertices[i]).ToArray();
        Assert.NotEmpty(outlined);
        Assert.All(outlined, vertex => Assert.Equal(Color.White, vertex.Color));
        // Checks the other direction: all of the ball's triangles are there, not just some.
        Assert.Equal(mesh.Indices.ToArray().Count(i => mesh.Vertices[i].Color == Color.White), outlined.Length);
        Assert.False(MeshBuilder.Build(pen => pen.Outlined(0).Ball(1)).HasOutline);
    }

    [Fact]
    public void A_colour_between_the_screens_steps_is_held_at_the_nearest_and_still_shares_corners()
    {
        // None of these channels is a whole number of 255ths, so each has to be rounded.
        var shade = new Color(0.3f, 0.613f, 0.7777f, 0.41f);

        var plain = MeshBuilder.Build(pen => pen.Paint(Color.White).Ball(1));
        var shaded = MeshBuilder.Build(pen => pen.Paint(shade).Ball(1));

        // Equal counts show that rounding did not make corners differ that should be shared.
        Assert.Equal(plain.Vertices.Length, shaded.Vertices.Length);
        var held = shaded.Vertices[0].Color;
        // Rounding to the nearest step is off by at most half a step; the extra 0.01 allows for
        // float error.
        Assert.All(
            new[] { (held.R, shade.R), (held.G, shade.G), (held.B, shade.B), (held.A, shade.A) },
            pair => Assert.Equal(pair.Item2, pair.Item1, 0.51f / 255));
        Assert.Equal(Color.Hex(0x12ab7f), new MeshVertex(Vector3.Zero, Vector3.UnitY, Color.Hex(0x12ab7f)).Color);
    }

    [Fact]
    public void A_mesh_too_large_for_its_indices_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => MeshBuilder.Build(pen => pen.Repeated(400, 3, 0, 0).Ball(1)));

    /// <summary>
    /// Points outwards when the corners run in the mesh's winding order, so a flipped face counts
    /// as negative volume.
    /// </summary>
    private static Vector3 Area((MeshVertex A, MeshVertex B, MeshVertex C) t) =>
        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position) / 2;

    private static IEnumerable<(MeshVertex A, MeshVertex B, MeshVertex C)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Chunk(3).Select(i => (mesh.Vertices[i[0]], mesh.Vertices[i[1]], mesh.Vertices[i[2]]));
}
