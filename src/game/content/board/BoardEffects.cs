/*
 * Keeps a few particle recipes as shared layers and builds the board's particle systems from them.
 * The public methods pick the layers, adjust copies of them through "with" so that the shared
 * recipes stay as they are, and pass them to Build, which puts the result on the board's layer and
 * in front of the pieces. Methods that take a tier use it as an index into TierColors, so it must
 * lie from 0 to 3. Each call builds a new system.
 */
namespace LunchPunch.Content;

/// <summary>The board's particles. Lengths are in cells.</summary>
public static class BoardEffects
{
    // A chain glitters more hotly with each power-up tier that it reaches.
    private static readonly Color[] TierColors =
        [Color.White, Color.Hex(0xffe14a), Color.Hex(0xff8a3c), Color.Hex(0xff5ce1)];

    /// <summary>
    /// Alone, this is a single ring. SelectionPulse loops it every 1.2 seconds, and as a ring lives
    /// for 0.35 seconds, about 0.85 seconds pass between one beat's end and the next.
    /// </summary>
    private static readonly ParticleEffect Ring = new("particles/ring")
    {
        Burst = 1,
        Life = 0.35f,
        Size = 1.5f,
        SizeOverLife = Lifetimes.Swell,
        ColorOverLife = Lifetimes.Fade,
        Flat = true,
    };

    private static readonly ParticleEffect Stars = new("particles/star")
    {
        Burst = 6,
        Speed = (2.5f, 4.5f),
        Drag = 5,
        Life = (0.35f, 0.55f),
        Size = (0.16f, 0.3f),
        Spin = (-300, 300),
        Colors = [Color.White, Color.Hex(0xffe14a)],
        SizeOverLife = Lifetimes.Shrink,
        Flat = true,
    };

    private static readonly ParticleEffect Smoke = new("particles/puff")
    {
        Burst = 5,
        Radius = 0.15f,
        Speed = (1.2f, 2),
        Drag = 5,
        Life = (0.3f, 0.45f),
        Size = (0.35f, 0.55f),
        Angle = (0, 360),
        SizeOverLife = Lifetimes.Pop,
        Flat = true,
    };

    private static readonly ParticleEffect Twinkles = new("particles/sparkle")
    {
        Rate = 4,
        Loop = true,
        Duration = 1,
        Radius = 0.5f,
        Speed = (0.1f, 0.5f),
        Life = (0.4f, 0.7f),
        Size = (0.18f, 0.34f),
        SizeOverLife = Lifetimes.Twinkle,
        Flat = true,
    };

    private static readonly ParticleEffect Splinters = new("board/splinter")
    {
        Burst = 4,
        Radius = 0.3f,
        Spread = 70,
        Speed = (2.5f, 5),
        Gravity = 16,
        Life = (0.5f, 0.75f),
        Size = (0.25f, 0.5f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Flat = true,
    };

    public static ParticleSystem Puff() => Build("Puff", Smoke, Stars);

    public static ParticleSystem FinisherPuff() =>
        Build("Finisher puff", Smoke with { Colors = [TierColors[1], TierColors[2]] }, Ring, Stars with { Burst = 10 });

    public static ParticleSystem CrateHit() => Build("Crate hit", Splinters);

    public static ParticleSystem CrateBurst() => Build(
        "Crate burst",
        Smoke with { Burst = 7, Size = (0.5f, 0.8f), Colors = [Color.Hex(0xffe2b8)] },
        Splinters with { Burst = 10 });

    /// <summary>The ring that answers a touch, and then beats while the item is held.</summary>
    public static ParticleSystem SelectionPulse(int tier) =>
        Build("Selection", Ring with { Loop = true, Duration = 1.2f, Colors = [TierColors[tier]] });

    /// <summary>
    /// The rate climbs from 4 at tier 0 to 4 + 3 * 3 = 13 at tier 3, so a higher tier looks denser
    /// as well as differently coloured.
    /// </summary>
    public static ParticleSystem SelectionGlitter(int tier) =>
        Build("Glitter", Twinkles with { Rate = 4 + 3 * tier, Colors = [Color.White, TierColors[tier]] });

    /// <summary>
    /// Both layers grow with the tier: tier 1 gives a ring of size 3 and 10 stars, tier 3 a ring of
    /// size 4.2 and 18 stars.
    /// </summary>
    public static ParticleSystem TierReached(int tier) => Build(
        "Tier reached",
        Ring with { Size = 2.4f + 0.6f * tier, Life = 0.45f, Colors = [TierColors[tier]] },
        Stars with
        {
            Burst = 6 + 4 * tier,
            Speed = (4, 8),
            Size = (0.25f, 0.45f),
            Colors = [Color.White, TierColors[tier]],
        });

    /// <summary>Twinkles for as long as its node is shown.</summary>
    public static ParticleSystem Aura(Color color)
    {
        var aura = Build("Aura", Twinkles with { Colors = [Color.White, color] });
        aura.PlayOnEnable = true;
        return aura;
    }

    private static ParticleSystem Build(string name, params ReadOnlySpan<ParticleEffect> layers)
    {
        // Adding the board's effect order, rather than assigning it, keeps the layers' order among
        // themselves while lifting them by 20, past the gauge at 15.
        var effect = ParticleSystem.Build(name, layers);
        foreach (var layer in effect.Node.OnLayer(Layers.Board).FindAllBelow<ParticleSystem>())
            layer.SortingOrder += BoardOrder.Effect;
        return effect;
    }
}
