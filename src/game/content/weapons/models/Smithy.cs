using Engine.Modelling;
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

/// <summary>Pieces that several weapons share. Each returns the pen that it was given.</summary>
internal static class Smithy
{
    /// <summary>A steady stream of small things, for <see cref="WeaponModel.Aura"/>.</summary>
    public static ParticleEffect Aura(string sprite, float gravity, params int[] colours) => new($"particles/{sprite}")
    {
        Loop = true,
        Rate = 9,
        Radius = 0.22f,
        Life = (0.35f, 0.6f),
        Size = (0.14f, 0.26f),
        Gravity = gravity,
        Colors = [.. colours.Select(colour => Color.Hex(colour))],
        SizeOverLife = Lifetimes.Pop,
    };

    /// <summary>The outline of a slice of a disc, from and to an angle anticlockwise from +x.</summary>
    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps = 10) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Maths.DegToRad))
            .Select(angle => (angle.Cos * radius, angle.Sin * radius)),
    ];

    extension(MeshBuilder pen)
    {
        /// <summary>Lays +y along +x, for lathing a barrel.</summary>
        public MeshBuilder Level() => pen.Turned(0, 0, -90);

        /// <summary>Lays +y towards the camera, for lathing a disc.</summary>
        public MeshBuilder Facing() => pen.Turned(-90, 0, 0);

        /// <summary>Paints with spots on both sides of something, so far from its middle.</summary>
        public MeshBuilder Sides(float depth) => pen.Copies(2, i => pen.Scaled(1, 1, 1 - 2 * i).At(0, 0, depth));

        public MeshBuilder Rod(int colour, float from, float to, float radius)
        {
            pen.At(0, from, 0).Paint(colour).Cylinder(radius, to - from);
            return pen;
        }

        /// <summary>A bound grip with a pommel that shows below the fist.</summary>
        public MeshBuilder Hilt(int colour, int binding, int pommel)
        {
            pen.At(0, -24, 0).Paint(colour).Striped(binding, 9).Cylinder(7, 52);
            pen.At(0, -28, 0).Paint(pommel).Ball(10);
            return pen;
        }

        /// <summary>A raked grip through the fist, with a trigger guard.</summary>
        public MeshBuilder PistolGrip(int colour)
        {
            pen.Turned(0, 0, -14).At(0, -6, 0).Paint(colour).Box(19, 50, 15, 6);
            pen.At(17, 5, 0).Facing().Paint(Gold).Outlined(0.6f).Detail(0.8f).Torus(10, 2.5f);
            return pen;
        }

        public MeshBuilder GunStock(int colour)
        {
            pen.Paint(colour).Extrude(17, (22, 32), (-14, 28), (-46, 28), (-48, 0), (-16, 11), (22, 10));
            return pen;
        }

        /// <summary>A goggle eye on each side.</summary>
        public MeshBuilder FishEyes(float depth, float radius)
        {
            var eye = pen.Sides(depth).Outlined(0.5f).Glowing();
            eye.Paint(White).Ball(radius, radius, radius / 2);
            eye.At(0, 1, radius / 2 + 0.4f).Paint(Ink).Spot(radius * 0.45f, radius * 0.45f);
            return pen;
        }
    }
}
