using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// The wooden chest that the vault and the loot box share, 1.6 units wide with its lock towards -z, in any wood and
/// bands. Each adds its own dressing.
/// </summary>
public static class ChestShapes
{
    public const int Gold = 0xffc928;
    public const int DeepGold = 0xe09a14;
    private const int Ink = 0x24122e;

    public static void Body(MeshBuilder pen, int wood, int grain, int band)
    {
        pen.At(0, 39, 0).Paint(wood).Striped(grain, 13, Vector3.Right).Box(148, 76, 98, 10);
        var metal = pen.Paint(band).Outlined(0.6f);
        metal.At(0, 6, 0).Box(160, 12, 108, 5);
        metal.At(0, 75, 0).Box(156, 9, 104, 4);
        metal.At(-52, 40, 0).Repeated(2, 104, 0, 0).Box(16, 76, 104, 4);
        metal.At(-74, 12, -50).Repeated(2, 148, 0, 0).Ball(7);
        pen.Paint(Gold).Outlined(0.6f).At(0, 54, -52).Box(38, 42, 10, 8);
        pen.Paint(Ink).At(0, 59, -57.5f).Ball(5.5f, 5.5f, 2).At(0, -7, 0).Box(4, 11, 3, 1.5f);
    }

    /// <summary>Drawn from the middle of the hinge's line, which is the back edge of the top.</summary>
    public static MeshBuilder Lid(MeshBuilder pen, int wood, int grain, int band)
    {
        var middle = pen.At(0, 0, -50);
        middle.At(0, 11, 0).Paint(wood).Striped(grain, 13, Vector3.Right).Box(148, 22, 98, 8);
        middle.At(74, 20, 0).Scaled(1, 0.44f, 1).Turned(0, 0, 90).Paint(wood).Cylinder(49, 148);
        var metal = middle.Paint(band).Outlined(0.6f);
        metal.At(0, 3, 0).Box(156, 8, 104, 4);
        middle.At(0, -1, 0).Paint(0x9c2f4a).Dyed(0xc4476a, p => -p.Z - 0.3f).Box(136, 4, 88, 2);
        metal.At(-44, 20, 0).Repeated(2, 104, 0, 0).Scaled(1, 0.46f, 1).Turned(0, 0, 90).Cylinder(53, 16);
        middle.Paint(Gold).Outlined(0.6f).At(0, 4, -51).Box(30, 26, 8, 6);
        return middle;
    }
}
