/*
 * Holds the models of the pets: each method returns a PetDesign with a rig, a drawing delegate, a
 * voice and, where it differs, a pace. The drawing runs only when PetDesign.Mesh is first read.
 * Each shape is drawn through pen.On for one bone and moves with it, so a shape on the wrong bone
 * comes apart from its neighbours once the pet is animated. Paired limbs are drawn on the left
 * bone and passed to the right one by Mirrored(rig.Skeleton), while a plain Mirrored doubles a
 * shape within its own bone.
 */
using Engine.Modelling;
using static LunchPunch.Content.PetBones;

namespace LunchPunch.Content;

/// <summary>The pets, by their place in the database's list of pets.</summary>
internal static class PetDesigns
{
    private const int Ink = 0x24122e;
    private const int White = 0xffffff;

    /// <summary>
    /// CompanionPictures picks a design by its index here, so reordering the entries would show
    /// another pet for the same number; a new one belongs at the end.
    /// </summary>
    public static PetDesign[] All { get; } = [WienerDog(), SushiCat(), DonutPiglet(), ChilliDragon()];

    /// <summary>A dachshund in a bun, with a squiggle of mustard down its back.</summary>
    private static PetDesign WienerDog() => new("WienerDog",
        new(30, (42, 40), (34, -40), (9, 20, 24, -24), (10, 52, 44)), (pen, rig) =>
        {
            const int Sausage = 0xb5542a, Bun = 0xf2b35e, Mustard = 0xffd23a;
            var body = pen.On(rig[Body]);
            body.At(0, 32, -36).Paint(Sausage).Capsule(0, 0, 72, 13);
            // The function is measured from the middle of each bun half and is positive from X -4
            // inwards, so the pale crumb faces the sausage and the crust stays outside.
            body.Mirrored().At(-11, 25, -32).Paint(Bun).Dyed(0xfff0cf, point => point.X + 4).Capsule(0, 0, 64, 10);
            // The squiggle runs at height 45, which is the sausage's centre of 32 plus its radius
            // of 13, so it lies right on the skin.
            body.Paint(Mustard).Outlined(0.4f)
                .Tube((0, 45, -30, 2.4f), (4, 45.5f, -20, 2.4f), (-4, 45.5f, -8, 2.4f), (4, 45.5f, 4, 2.4f),
                    (-4, 45.5f, 16, 2.4f), (0, 45, 26, 2.4f));

            Legs(pen, rig, FrontLeft, BackLeft, Sausage, length: 15, radius: 5);
            var head = pen.On(rig[PetBones.Head]);
            head.At(0, 46, 44).Paint(Sausage).Ball(13, 12, 14);
            head.At(0, 44, 50).Paint(Sausage).Capsule(0, -1, 14, 8, 6);
            head.At(0, 45, 65).Paint(Ink).Ball(4, 3.5f, 3);
            Eyes(head, 6, 52, 53, 3.6f);
            pen.On(rig[LeftEar]).Mirrored(rig.Skeleton).Paint(0x7a331a)
                .Tube((-10, 54, 42, 4.5f), (-15, 46, 42, 5.5f), (-15, 34, 41, 4.5f));
            pen.On(rig[PetBones.Tail]).At(0, 34, -44).Paint(Sausage).Capsule(0, 10, -12, 3.5f, 2.5f);
        })
    { Pace = 1.3f, Voice = PetVoices.Yap };

    /// <summary>A cat of nigiri: rice for a body, a slab of salmon along its back, a band of seaweed round it.</summary>
    private static PetDesign SushiCat() => new("SushiCat",
        new(30, (46, 26), (32, -24), (11, 20, 14, -14), (8, 58, 25)), (pen, rig) =>
        {
            const int Rice = 0xfffaf0, Salmon = 0xff8a55, Nori = 0x20382b;
            var body = pen.On(rig[Body]);
            body.At(0, 31, 0).Paint(Rice).Ball(17, 14, 24);
            // The grains use the same centre and radii as the ball above and must change with it.
            // Places at -4 or lower are left out, which keeps the belly smooth.
            body.At(0, 31, 0).Scattered(40, 17, 14, 24, place => place.Y > -4).Paint(Rice).Outlined(0.3f).Ball(3, 2, 4);
            body.At(0, 42, -1).Paint(Salmon).Striped(0xffd7bf, 5, new Vector3(0, 0.3f, 1)).Ball(18, 7, 27);
            body.At(0, 31, 2).Turned(0, 90, 90).Scaled(1, 1, 1.1f).Paint(Nori).Outlined(0.5f).Torus(19, 4);

            Legs(pen, rig, FrontLeft, BackLeft, Rice, length: 14, radius: 5);
            var head = pen.On(rig[PetBones.Head]);
            head.At(0, 47, 27).Paint(Rice).Ball(15, 13, 13);
            head.At(0, 45, 40).Paint(0xff7c9a).Ball(2.4f, 1.8f, 1.5f);
            Eyes(head, 6, 50, 37, 4);
            head.Mirrored().At(5, 43, 39).Paint(Ink).Outlined(0).Fanned(2, 14).Turned(0, 0, -90).Capsule(0, 11, 0, 0.6f);
            pen.On(rig[LeftEar]).Mirrored(rig.Skeleton).At(-8, 56, 25).Turned(0, 0, 18).Paint(Rice)
                .Dyed(0xff9eb8, point => 2.5f - MathF.Abs(point.X) - point.Z).Cone(6, 12);
            pen.On(rig[PetBones.Tail]).Paint(Salmon).Striped(0xffd7bf, 3)
                .Tube((0, 32, -22, 4), (0, 42, -34, 3.6f), (4, 56, -34, 3.2f), (1, 62, -27, 2.8f));
        })
    { Voice = PetVoices.Meow };

    /// <summary>A piglet wearing its donut as a swim ring: pink glaze and sprinkles.</summary>
    private static PetDesign DonutPiglet() => new("DonutPiglet",
        new(30, (40, 26), (34, -24), (12, 22, 12, -12), (10, 52, 28)), (pen, rig) =>
        {
            const int Pig = 0xffb0b8, Dough = 0xd98f4e, Glaze = 0xff5fa8;
            var body = pen.On(rig[Body]);
            body.At(0, 33, 0).Paint(Pig).Ball(21, 19, 24);
            body.At(0, 29, 0).Paint(Dough).Torus(26, 8);
            // Flattened to 0.7, the ring is 4.9 high either side of 32.5 and tops out at 37.4,
            // just over the dough's 37. Its outer edge at 32.5 stays inside the dough's 34, so the
            // glaze shows on top only.
            body.At(0, 32.5f, 0).Paint(Glaze).Outlined(0.6f).Scaled(1, 0.7f, 1).Torus(25.5f, 7);
            // Hexadecimal digits without a prefix, read in base 16 below. The count passed to
            // Copies must match the six entries, since i indexes this array.
            string[] sprinkles = ["ffe14d", "7ee0ff", "ffffff", "8bff6a", "ffffff", "c79bff"];
            body.At(0, 37, 0).Around(18).At(0, 0, 25.5f).Turned(8, 50, 0).Copies(6, i => body
                .Paint(Convert.ToInt32(sprinkles[i], 16))).Outlined(0.3f).Capsule(0, 0, 0.1f, 1.1f);
            Legs(pen, rig, FrontLeft, BackLeft, Pig, length: 15, radius: 5.5f, hoof: 0x6b3b3b);
            var head = pen.On(rig[PetBones.Head]);
            head.At(0, 44, 28).Paint(Pig).Ball(15);
            head.At(0, 41, 40).Turned(90, 0, 0).Paint(0xff8fa0).Cylinder(7, 6.5f, 5);
            // The snout runs forward from z 40 to 45. The nostrils, centred at 45.5 with a
            // half-depth of 1, start at 44.5 and so break through its front.
            head.Mirrored().At(2.5f, 41, 45.5f).Paint(0x8a3b4a).Outlined(0).Ball(1.4f, 2.2f, 1);
            Eyes(head, 6.5f, 49, 39, 3.4f);
            pen.On(rig[LeftEar]).Mirrored(rig.Skeleton).At(-10, 52, 28).Turned(40, 0, 30).Paint(Pig)
                .Dyed(0xff8fa0, point => 2 - MathF.Abs(point.X) - point.Z).Cone(6, 9);
            pen.On(rig[PetBones.Tail]).Paint(Pig)
                .Tube((0, 34, -23, 2), (0, 37, -28, 2), (4, 40, -27, 2), (3, 36, -25, 1.8f), (0, 38, -31, 1.6f));
        })
    { Voice = PetVoices.Oink };

    /// <summary>A flying red chilli with leafy wings and its green stalk for a crest.</summary>
    private static PetDesign ChilliDragon() => new("ChilliDragon",
        new(68, (84, 28), (64, -26), (8, 62, 10, -10), (9, 84, 12)), (pen, rig) =>
        {
            const int Chilli = 0xe8202a, Leaf = 0x3fae3a, Belly = 0xffb03a;
            var body = pen.On(rig[Body]);
            body.Paint(Chilli).Dyed(Belly, point => 66 - point.Y - point.Z * 0.25f)
                .Tube((0, 80, 20, 12), (0, 70, 2, 14), (0, 62, -18, 10), (0, 62, -26, 7));
            body.Mirrored().At(-5, 88, 4).Paint(Leaf).Star(6, 3, 5, 0.5f);

            var legs = pen.On(rig[FrontLeft]).Mirrored(rig.Skeleton);
            legs.At(-8, 62, 10).Paint(Chilli).Capsule(0, -12, 3, 4, 3);
            // The claws sit at the far end of the shin drawn above: 62 - 12 = 50 and 10 + 3 = 13.
            // Around comes before At, so that they spread out in three directions.
            legs.At(-8, 50, 13).Paint(0xfff0cf).Around(3).At(0, 0, 3).Cone(1.4f, 3);
            pen.On(rig[BackLeft]).Mirrored(rig.Skeleton).At(-8, 60, -12).Paint(Chilli).Capsule(0, -11, -2, 4, 3);

            var head = pen.On(rig[PetBones.Head]);
            head.At(0, 88, 30).Paint(Chilli).Ball(13, 12, 14);
            head.At(0, 84, 38).Paint(Chilli).Capsule(0, 0, 10, 8, 6.5f);
            head.Mirrored().At(3, 86, 48).Paint(Ink).Outlined(0).Ball(1.2f);
            Eyes(head, 6, 93, 38, 3.8f, iris: 0xffd23a);
            head.Paint(Leaf).Tube((0, 99, 28, 5), (0, 108, 22, 3.6f), (-3, 113, 13, 2.6f), (-7, 112, 7, 1.6f));
            head.At(0, 99, 28).Paint(Leaf).Star(9, 3, 5, 0.45f);

            // The ear bones carry the wings here. The dye is positive within 0.8 of the line Y =
            // -0.2 X, which draws a vein from the root to the outline's point at (-40, 8).
            pen.On(rig[LeftEar]).Mirrored(rig.Skeleton).At(-9, 84, 12).Turned(0, 0, -28).Turned(-90, 0, 0).Paint(Leaf)
                .Dyed(0x2a7d2a, point => 0.8f - MathF.Abs(point.Y + point.X * 0.2f))
                .CurvedExtrude(2, (0, 4), (-18, 12), (-40, 8), (-46, -4), (-36, -8), (-28, -4), (-20, -10),
                    (-10, -4), (0, -4));
            pen.On(rig[PetBones.Tail]).Paint(Chilli)
                .Tube((0, 62, -24, 6), (0, 58, -38, 4.5f), (0, 64, -50, 3), (0, 72, -56, 1.6f));
            // Placed just past the last point of the tail's tube, (0, 72, -56), and on the same
            // bone, so the leaf follows the tip.
            pen.On(rig[PetBones.Tail]).At(0, 73, -57).Turned(-30, 0, 0).Paint(Leaf).Cone(4, 8);
        })
    { IsFlying = true, Pace = 1.2f, Voice = PetVoices.Roar };

    private static void Eyes(MeshBuilder head, float x, float y, float z, float radius, int iris = Ink)
    {
        // Callers give the eye on the positive x side, and the mirror adds the other.
        var eye = head.Mirrored().At(x, y, z);
        eye.Paint(White).Outlined(0.5f).Ball(radius);
        // Sizes and offsets are shares of the radius, so the layers keep their order at any size.
        // With radius 4 the white ends at z 4, the iris at 2.8 + 1.6 = 4.4 and the glint at 3.8 +
        // 0.8 = 4.6.
        eye.At(0, 0, radius * 0.7f).Paint(iris).Outlined(0).Ball(radius * 0.55f, radius * 0.6f, radius * 0.4f);
        eye.At(radius * 0.25f, radius * 0.3f, radius * 0.95f).Paint(White).Outlined(0).Ball(radius * 0.2f);
    }

    /// <summary>Four short legs with paws, drawn on the left and given to the right by the mirror.</summary>
    private static void Legs(
        MeshBuilder pen, PetRig rig, int front, int back, int color, float length, float radius, int hoof = 0)
    {
        foreach (int bone in new[] { front, back })
        {
            // The rest position is scaled by 100 to match the centimetres of the drawing, so a leg
            // starts at its joint and swings about it.
            var joint = rig[bone].Rest * 100;
            var leg = pen.On(rig[bone]).Mirrored(rig.Skeleton).At(joint);
            leg.Paint(color).Capsule(0, -length, 0, radius, radius * 0.9f);
            // A hoof of 0 means none was given, and the paw takes the leg's colour, so pure black
            // cannot be asked for. With length 15 and radius 5 the paw reaches 15 + 1 + 4 = 20
            // below the joint, which must suit the joint's height.
            leg.At(0, -length - 1, 1.5f).Paint(hoof == 0 ? color : hoof).Ball(radius * 1.05f, radius * 0.8f, radius * 1.2f);
        }
    }
}
