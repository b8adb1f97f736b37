/*
 * Models the sushi gang. MakiShadow and PufferPete have heads of their own and move the face onto
 * them; SumoNigiri and ShogunTako dress the ordinary skull. Pieces that must bend or tilt together
 * are drawn from one shared pen. Details are laid slightly proud of what they cover, or rooted
 * slightly inside it, so that surfaces neither coincide nor leave gaps.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class SushiHarbourGang
{
    private const int Nori = 0x24574a;

    public static Look MakiShadow { get; } = new("maki_shadow", Physique.Slim, White, f =>
    {
        var roll = f.Head.Turned(6, 0, 0);
        // The nori reaches from -38 to 34 and the rice starts at 32, so its edge is sunk into the
        // roll.
        roll.At(0, -38, 0).Paint(Nori).Cylinder(45, 72).At(0, 70, 0).Paint(White).Dome(41, 13)
            .At(0, 14, 0).Paint(Salmon).Box(24, 22, 24, 5).At(18, -3, -10).Paint(Lime).Box(14, 20, 14, 4);
        f.FaceOn(roll.Wrapped(_ => 45).At(0, -4, 0)).Mask(White).Eyes(Gaze.Angry, Red);
        // At radius 47 the band stands 2 proud of the roll's 45. It uses the roll's pen to share
        // its tilt of 6 degrees.
        roll.At(0, 19, 0).Paint(Red).Cylinder(47, 10);
        f.Top(Cloth.Robe(Nori, Salmon, White)).Scarf(Red, Red).LongSleeves(Nori).Gloves(Salmon)
            .Breeches(Nori, Cloth.Hoops(White, Steel, 7)).Belt(Red, null).Shoes(Coal, White);
    });

    public static Look SumoNigiri { get; } = new("sumo_nigiri", Physique.Round, White, f =>
    {
        f.Skull().Eyes(Gaze.Angry, Navy, browWeight: 4.5f).Cheeks().Frown();
        // Grains follow the skull's radii but stay off the face and off the top, where the fish
        // lies.
        f.Head.Scattered(40, 45, 41, 42, p => p.Z < 18 && p.Y < 24).Outlined(0.5f).Paint(White).Ball(4.5f, 4.5f, 8);
        // Bends the slab down over the head by the square of the distance: about 11.5 at its side,
        // x = 48, and 10.4 at its end, z = 66. The strap uses the same pen and bends alike.
        var salmon = f.Head.At(0, 42, -4).Warped(p => p with { Y = p.Y - p.Z * p.Z / 420 - p.X * p.X / 200 });
        salmon.Paint(Salmon).Striped(Peach, 11, new(0.9f, 0, 1)).Ball(48, 15, 66);
        // Keeps a strip 22 wide across the middle. The ball is 4 higher than the fish, and its
        // great length keeps the strip nearly level.
        salmon.Paint(Nori).Cut(p => MathF.Abs(p.Z) - 11).Ball(52, 19, 90);
        f.Top(White).BareArms().Gloves(Navy, Salmon).Shorts(Navy, Gold).Sash(Nori).Paws(White, Rose);
        f.Front.At(0, -18, 0.6f).Paint(Steel).Spot(2.5f, 3);
        f.Front.Mirrored().Outlined(0).Paint(Steel).Tube((4, 4, 0, 1), (16, -1, 0, 1.5f), (29, 5, 0, 1));
    });

    public static Look PufferPete { get; } = new("puffer_pete", Physique.Average, Gold, f =>
    {
        // Spines are rooted 1 inside the ball's radii, and stay behind z = 30 and between heights
        // -30 and 40.
        f.Head.At(0, 4, 0).Paint(Gold).Dyed(Cream, p => -p.Y - 10).Ball(51, 47, 49)
            .Scattered(44, 50, 46, 48, p => p.Z < 30 && p.Y is > -30 and < 40).Outlined(0.6f).Paint(Orange).Cone(6, 16);
        f.Head.Mirrored().At(48, -8, 4).Turned(0, 35, -90).Fanned(3, 28).At(0, 13, 0).Outlined(0.6f)
            .Paint(Sky).Ball(6, 15, 3);
        f.Head.At(6, 46, 0).Turned(-8, 0, -12).Paint(White).Dyed(Navy, p => 7 - p.Y).Cylinder(24, 30, 18);
        f.FaceOn(f.Head.At(0, 4, 0).Wrapped(51, 47, 49)).Eyes(Gaze.Wild, Blue, Ginger)
            .Top(Cloth.Hoops(Sky, White)).Neckerchief(Navy).ShortSleeves(Sky)
            .Gloves(Blue).Trousers(White).Belt(Navy).Shoes(Navy);
        // These lips serve as the mouth. They are drawn from Face, so they must come after FaceOn
        // to land on the round head.
        f.Face.At(0, -20, 3).Turned(90, 0, 0).Outlined(0.5f).Paint(Pink).Torus(7, 4.5f).Paint(Wine).Ball(6, 1, 6);
    });

    public static Look ShogunTako { get; } = new("shogun_tako", Physique.Burly, Pink, f =>
    {
        f.Skull().Eyes(Gaze.Angry, Gold, Plum, 4.5f).Helmet(Cloth.Stripes(Coal, Slate, 6), Red);
        // Six tentacles at -80 to 80 degrees, 32 apart, hang like a beard across the front. Their
        // tips turn rose past z = 58 in each copy's own space.
        f.Head.Copies(6, i => f.Head.Turned(0, 32 * i - 80, 0)).Paint(Pink).Dyed(Rose, p => p.Z - 58)
            .Tube((0, -22, 28, 11), (0, -36, 44, 9), (0, -36, 62, 6), (0, -22, 66, 3));
        // Cutting away everything in front of z = 10 opens the neck guard at the face.
        f.Head.At(0, 14, -6).Turned(-14, 0, 0).Paint(Red).Striped(Gold, 9).Cut(p => p.Z - 10)
            .Lathe((44, -24), (68, -26), (50, 2), (44, 2), (44, -23));
        f.Hat.At(0, 12, 46).Paint(Gold).Ball(10).Mirrored().Scaled(1, 1, 0.5f)
            .Tube((4, 0, 0, 6), (28, 10, 0, 8), (43, 30, 0, 6), (40, 50, 0, 1.5f));
        f.Top(Cloth.Hoops(Coal, Red, 17)).LongSleeves(Plum).ShoulderPads(Cloth.Hoops(Red, Gold, 9)).Gloves(Coal, Gold)
            .Skirt(Red, Gold, Plum).Sash(White).Boots(Coal, Gold);
    })
    { Scale = Look.BossScale };
}
