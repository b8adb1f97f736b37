using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// The inside of the vault, seen from -z: a tiled floor with a dais for the back row of chests, a steel wall with a gold
/// medallion for the prize that the stars go to, pillars, and heaps of treasure in the corners.
/// </summary>
public static class VaultRoom
{
    public const float DaisHeight = 0.55f;
    public const float DaisFront = 0.3f;

    /// <summary>The middle of the medallion on the wall.</summary>
    public static readonly Vector3 Medallion = new(0, 5.35f, 5.5f);

    private const int Gold = 0xffc928;
    private const int DeepGold = 0xe09a14;
    private const int Steel = 0x4f4a9c;
    private const int DarkSteel = 0x474391;
    private const int Plum = 0x3b2470;

    // Large and seen from afar, so it is drawn with fewer segments than the chests.
    private static readonly Lazy<Mesh> ShellMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        pen = pen.Detail(0.5f);

        // Only the tiles that either view can see.
        for (int x = -3; x <= 3; x++)
        {
            for (int z = -6; z <= 3; z++)
                pen.At(x * 170, -12, z * 170).Paint((x + z) % 2 == 0 ? 0x7a4fc8 : 0x5e3aa6).Box(166, 24, 166, 6);
        }

        pen.At(0, 800, 640).Paint(Steel).Striped(DarkSteel, 70).Box(1700, 1700, 60, 10);
        pen.At(0, 10, 610).Paint(Gold).Outlined(0.5f).Box(1700, 20, 30, 6);
        var seams = pen.At(-700, 800, 606).Repeated(8, 200, 0, 0);
        seams.Paint(DarkSteel).Box(14, 1700, 8, 4);
        seams.At(0, -600, -4).Repeated(5, 0, 300, 0).Paint(0x8d98d2).Outlined(0.4f).Ball(7, 7, 4);
        pen.At(0, 1010, 604).Paint(Gold).Outlined(0.5f).Box(1700, 16, 12, 5);
        pen.At(0, DaisHeight * 50, 150 + DaisFront * 50).Paint(Plum).Striped(0x4a2f88, 12).Box(760, DaisHeight * 100, 240, 12);
        pen.At(0, DaisHeight * 100, DaisFront * 100 + 30).Paint(Gold).Outlined(0.5f).Box(770, 8, 10, 4);
        foreach (float x in (ReadOnlySpan<float>)[-400, 400])
            Pillar(pen.At(x, 0, 470));
        Heap(pen.At(-330, 0, 330), 0.9f);
        Heap(pen.At(340, 0, 350).Turned(0, 40, 0), 0.8f);
    }));

    private static readonly Lazy<Mesh> MedallionMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        var face = pen.Turned(-90, 0, 0);
        face.Paint(Plum).Cylinder(168, 6);
        face.At(0, 6, 0).Paint(0x9a82e8).Dyed(0xb7a4f2, p => p.X + p.Z * 0.3f - 0.6f).Cylinder(150, 4);
        face.At(0, 8, 0).Paint(Gold).Outlined(0.6f).Dyed(DeepGold, p => -p.Z - 0.5f).Torus(160, 16);
        face.At(0, 12, 0).Around(12).At(0, 0, 160).Paint(0xfff0a0).Outlined(0.5f).Ball(9);
        face.At(0, 14, -182).Paint(Gold).Outlined(0.6f).Star(34, 14);
    }));

    /// <summary>The wall that the vault's door stands in, around a doorway of radius 1.34, facing -z.</summary>
    private static readonly Lazy<Mesh> EntranceMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        var face = pen.Turned(-90, 0, 0);
        var steel = face.Paint(Steel);
        steel.Lathe((132, 8), (420, 8), (420, 24), (132, 24), (132, 8));
        steel.At(0, 4, 0).Paint(DarkSteel).Torus(420, 10);
        steel.Detail(0.02f).Lathe((410, 8), (2600, 8), (2600, 24), (410, 24), (410, 8));
        face.Around(16).At(0, 6, 175).Paint(0x8d98d2).Outlined(0.4f).Ball(9);
    }));

    /// <summary>The round door in its wall, which the view passes through on the way in.</summary>
    public static Node Entrance(VaultDoor door, Vector3 at, float radius)
    {
        door.Node.LocalScale = new Vector3(radius);
        return new Node("Entrance") { LocalPosition = at }
            .Holding(door.Node, new Node("Wall") { LocalScale = new Vector3(radius) }.With(new MeshRenderer(EntranceMesh.Value)));
    }

    public static Node Build()
    {
        var glitter = TreasureEffects.Glitter(new Vector3(9, 6, 2), 5);
        glitter.Node.LocalPosition = new Vector3(0, 3.5f, 3);
        return new Node("Room").Holding(
            new Node("Shell").With(Behind(ShellMesh.Value)),
            new Node("Medallion") { LocalPosition = Medallion + new Vector3(0, 0, 0.25f) }.With(Behind(MedallionMesh.Value)),
            glitter.Node);
    }

    // The chests and keys stand in front of the room's walls and heaps and on its floor, so the room is drawn behind
    // them, as a backdrop, and at plain resolution.
    private static MeshRenderer Behind(Mesh mesh) => new(mesh) { SortingLayer = SortingLayer.Backdrop };

    private static void Pillar(MeshBuilder pen)
    {
        pen.Paint(0x8d98d2).Striped(0x7a84c4, 40, Vector3.Right).Cylinder(58, 52, 1000);
        var gold = pen.Paint(Gold).Outlined(0.5f);
        gold.At(0, 12, 0).Torus(64, 12);
        gold.At(0, 60, 0).Torus(56, 7);
        gold.At(0, 600, 0).Torus(54, 7);
    }

    private static void Heap(MeshBuilder pen, float size)
    {
        var heap = pen.Scaled(size);
        heap.Paint(Gold).Dyed(DeepGold, p => -p.Y - 0.3f).Glowing(0.3f).Dome(150, 90);
        heap.At(-40, 70, -60).Paint(0xe63fd0).Glowing(0.5f).Outlined(0.7f).Lathe((0, -22), (24, 6), (14, 18), (0, 18));
        heap.At(50, 50, -80).Paint(0x3fd0e6).Glowing(0.5f).Outlined(0.7f).Lathe((0, -18), (20, 5), (12, 15), (0, 15));
        heap.At(-90, 20, -100).Repeated(4, 55, 6, 0).Paint(Gold).Outlined(0.5f).Turned(70, 0, 10).Cylinder(22, 6);
    }
}
