/*
 * Holds the particle recipes for treasure and builds particle systems from them. A few private
 * effects serve as bases, and the public methods combine them as they are or vary them using
 * "with", so a change to a base reaches every system that uses it. Cues ties systems to names on a
 * chest's node, and the clips of LootChest launch them by the same constants.
 */
namespace LunchPunch.Content;

/// <summary>The particles of keys and chests, sized for a chest that is 1.6 units wide.</summary>
public static class TreasureEffects
{
    /// <summary>The names by which a chest's clips set off its particles.</summary>
    public const string DustCue = "Dust", SparklesCue = "Sparkles", BurstCue = "Burst";

    /// <summary>
    /// Stars and Twinkles share this array. It has to stay above them, since static fields are
    /// initialised in order and they would otherwise take null.
    /// </summary>
    private static readonly Color[] Golds = [Color.Hex(0xffd93b), Color.Hex(0xfff3b0), Color.White];

    /// <summary>
    /// Used by Sparkles as it stands and by Splinters with a burst of 16.
    /// </summary>
    private static readonly ParticleEffect Stars = new("particles/star")
    {
        Burst = 10,
        Speed = (3.5f, 7),
        Drag = 4,
        Flat = true,
        Life = (0.5f, 0.8f),
        Size = (0.25f, 0.5f),
        Spin = (-220, 220),
        SizeOverLife = Lifetimes.Pop,
        Colors = Golds,
        Local = true,
    };

    /// <summary>
    /// A single particle that swells and fades, so it reads as one shock ring. Splinters enlarges
    /// it from 3.2 to 4.5.
    /// </summary>
    private static readonly ParticleEffect Ring = new("particles/ring")
    {
        Burst = 1,
        Life = 0.35f,
        Size = 3.2f,
        SizeOverLife = Lifetimes.Swell,
        ColorOverLife = Lifetimes.Fade,
        Colors = [Color.Hex(0xfff3b0)],
        Local = true,
    };

    /// <summary>
    /// At 22 a second for 0.7 s this gives about 15 particles. Glitter loops a copy with its own
    /// rate and a box in place of the radius.
    /// </summary>
    private static readonly ParticleEffect Twinkles = new("particles/sparkle")
    {
        Rate = 22,
        Duration = 0.7f,
        Radius = 0.7f,
        Spread = 30,
        Speed = (0.6f, 2.2f),
        Life = (0.5f, 0.9f),
        Size = (0.18f, 0.42f),
        SizeOverLife = Lifetimes.Twinkle,
        Colors = Golds,
        Local = true,
    };

    /// <summary>
    /// Sends its five puffs to the right only; Dust adds the other side. Splinters widens the
    /// spread to 180.
    /// </summary>
    private static readonly ParticleEffect Puffs = new("particles/puff")
    {
        Burst = 5,
        Direction = Vector3.Right,
        Spread = 14,
        Flat = true,
        Speed = (3, 6.5f),
        Drag = 4.5f,
        Gravity = -0.8f,
        Life = (0.4f, 0.6f),
        Size = (0.4f, 0.7f),
        Angle = (0, 360),
        SizeOverLife = Lifetimes.Pop,
        Colors = [Color.Hex(0xf3e6ff)],
        Local = true,
    };

    /// <summary>Something precious has just appeared.</summary>
    public static ParticleSystem Sparkles() => ParticleSystem.Build("Sparkles", Stars, Ring, Twinkles);

    /// <summary>A slow glitter within a box, for as long as it is shown.</summary>
    public static ParticleSystem Glitter(Vector3 box, float rate) => new Node("Glitter").Add(
        new ParticleSystem(Twinkles with { Loop = true, Rate = rate, Radius = 0, Box = box, Speed = (0.1f, 0.5f) })
        {
            // Glitter has no cue to launch it, so it starts whenever its node is enabled.
            PlayOnEnable = true,
        });

    /// <summary>
    /// Two opposite copies throw five puffs to each side, ten in all.
    /// </summary>
    public static ParticleSystem Dust() => ParticleSystem.Build("Dust", Puffs, Puffs with { Direction = Vector3.Left });

    /// <summary>
    /// The burst of 8 and 40 a second for 0.4 s make about 24 coins. The floor lies 0.7 below the
    /// origin, so place the node with that in mind.
    /// </summary>
    public static ParticleSystem CoinFountain() => ParticleSystem.Build("Coins", new ParticleEffect("particles/coin")
    {
        Burst = 8,
        Rate = 40,
        Duration = 0.4f,
        Radius = 0.25f,
        Spread = 20,
        Speed = (5, 7.5f),
        Gravity = 15,
        Life = (0.8f, 1.1f),
        Size = (0.3f, 0.42f),
        Tumble = (300, 700),
        Angle = (-30, 30),
        Floor = -0.7f,
        Local = true,
    });

    /// <summary>A chest bursts.</summary>
    public static ParticleSystem Splinters() => ParticleSystem.Build(
        "Splinters",
        Puffs with { Burst = 14, Spread = 180, Radius = 0.4f, Speed = (1, 5), Size = (0.7f, 1.2f) },
        Stars with { Burst = 16 },
        Ring with { Size = 4.5f },
        new ParticleEffect("particles/confetti")
        {
            Burst = 36,
            Spread = 55,
            Flat = true,
            Speed = (4, 10),
            Gravity = 7,
            Drag = 1.8f,
            Life = (1, 1.6f),
            Size = (0.08f, 0.14f),
            Spin = (-300, 300),
            Tumble = (200, 600),
            Local = true,
            Colors = [Palette.Gold, Palette.Pink, Palette.Green, Palette.Blue],
        });

    /// <summary>Lets the clips of a chest set off its particles by name.</summary>
    public static AnimatorEvents Cues(Node chest, params (string Name, ParticleSystem Particles)[] effects) =>
        chest.Add(new AnimatorEvents
        {
            AnimatedEvents = [.. effects.Select(effect => new AnimatedEvent(effect.Name, effect.Particles.Node))],
        });
}
