using Engine.Modelling;

namespace LunchPunch.Content;

// Buildings and street furniture, which every town-like environment recolours.
internal static partial class SceneryKit
{
    /// <summary>A house front standing on the pen, its face at z 0 and its body behind.</summary>
    public static MeshBuilder House(this MeshBuilder pen, float width, float height, int wall, int trim, float depth = 3)
    {
        pen.At(0, 0, depth / 2).Paint(wall).Box(width, height * 2, depth, 0.12f);
        pen.At(0, height, depth / 2).Paint(trim).Box(width + 0.3f, 0.35f, depth + 0.3f, 0.1f);
        pen.At(0, 0.2f, -0.04f).Paint(trim).Outlined(0.5f).Box(width + 0.1f, 0.4f, 0.2f, 0.06f);
        return pen;
    }

    /// <summary>A grid of windows on a house front, lit ones glowing.</summary>
    public static MeshBuilder Windows(
        this MeshBuilder pen, int columns, int rows, float width, float height, float spacingX, float spacingY, int glass,
        int frame)
    {
        var first = pen.At(-spacingX * (columns - 1) / 2, 0, 0);
        var window = first.Repeated(columns, spacingX, 0, 0).Repeated(rows, 0, spacingY, 0);
        window.Paint(frame).Outlined(0.4f).Box(width + 0.16f, height + 0.16f, 0.12f, 0.05f);
        window.At(0, 0, -0.06f).Paint(glass).Outlined(0).Glowing(0.35f).Box(width, height, 0.06f, 0.03f);
        return pen;
    }

    /// <summary>A striped awning that leans out from a house front.</summary>
    public static MeshBuilder Awning(this MeshBuilder pen, float width, int rgb, int stripe)
    {
        pen.At(0, 0, -0.5f).Turned(-28, 0, 0).Banded(width, 0.12f, 1.2f, rgb, stripe, 0.45f);
        pen.At(0, -0.3f, -1.02f).Outlined(0.6f).Banded(width, 0.35f, 0.08f, rgb, stripe, 0.45f);
        return pen;
    }

    /// <summary>
    /// A plate in bands of two colours across x. The bands are laid on as strips, since a dye would cut each of them
    /// into the whole surface, at many times the triangles.
    /// </summary>
    public static MeshBuilder Banded(
        this MeshBuilder pen, float width, float height, float depth, int rgb, int band, float bandWidth)
    {
        pen.Paint(rgb).Box(width, height, depth, 0.04f);
        int bands = Math.Max(1, (int)(width / bandWidth / 2));
        pen.At(-(bands - 1) * bandWidth, 0, 0).Repeated(bands, bandWidth * 2, 0, 0).Paint(band).Outlined(0)
            .Box(bandWidth, height + 0.02f, depth + 0.02f, 0.02f);
        return pen;
    }

    public static Mesh LampPost(int pole, int lamp, float height = 3.4f) => Model(pen =>
    {
        pen.Paint(pole).Cylinder(0.16f, 0.22f).Cylinder(0.07f, height);
        pen.At(0, height, 0).Paint(pole).Capsule(0.45f, 0.1f, 0, 0.06f);
        pen.At(0.45f, height - 0.08f, 0).Paint(pole).Cone(0.24f, 0.2f);
        pen.At(0.45f, height - 0.14f, 0).Paint(lamp).Glowing().Ball(0.15f);
    });

    public static Mesh Bench(int seat, int legs) => Model(pen =>
    {
        pen.Mirrored().At(0.6f, 0, 0).Paint(legs).Box(0.1f, 0.9f, 0.5f, 0.04f);
        pen.At(0, 0.45f, 0).Paint(seat).Box(1.6f, 0.1f, 0.5f, 0.04f);
        pen.At(0, 0.8f, 0.24f).Paint(seat).Box(1.6f, 0.28f, 0.08f, 0.04f);
    });

    public static Mesh Crate(int wood, int plank) => Model(pen =>
    {
        pen.At(0, 0.35f, 0).Paint(wood).Box(0.7f, 0.7f, 0.7f, 0.06f);
        pen.At(0, 0.35f, -0.36f).Turned(0, 0, 45).Paint(plank).Outlined(0.5f).Box(0.9f, 0.1f, 0.04f, 0.02f);
    });

    public static Mesh Barrel(int wood, int hoop) => Model(pen =>
    {
        pen.Paint(wood).CurvedLathe((0, 0), (0.3f, 0), (0.36f, 0.45f), (0.3f, 0.9f), (0, 0.9f));
        pen.At(0, 0.2f, 0).Repeated(2, 0, 0.5f, 0).Paint(hoop).Outlined(0.4f).Torus(0.34f, 0.035f);
    });
}
