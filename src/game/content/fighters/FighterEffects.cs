/*
 * Builds the particle systems of a fight from small recipes. The private helpers each describe one
 * layer, such as a ring, sparks or smoke, and the public members stack those layers into a system.
 * Player and Enemy gather a whole set under one node, alike but for their three colours. Mount
 * places a system on a node, which is how FighterLayout fixes effects to a fighter. The properties
 * build a new system at each read, so a caller that wants to play one again must keep it.
 */
namespace LunchPunch.Content;

/// <summary>The particles of a fight.</summary>
public static class FighterEffects
{
    private static readonly Color Gold = Color.Hex(0xffd23f);
    private static readonly Color Orange = Color.Hex(0xff8a2a);
    private static readonly Color Red = Color.Hex(0xff4d5e);
    private static readonly Color Sky = Color.Hex(0x5fdcff);
    private static readonly Color Violet = Color.Hex(0xc07bff);
    private static readonly Color Mint = Color.Hex(0x6df08b);
    private static readonly Color Dust = Color.Hex(0xfff1dc);
    private static readonly Color Blood = Color.Hex(0xc4142b);

    /// <summary>
    /// Pairs of time and size, as shares of the whole: the flash starts at 55%, is full a fifth of
    /// the way through and ends at 20%. With a life of 0.15 the peak comes at 0.03.
    /// </summary>
    private static readonly Curve Slam = new((0, 0.55f), (0.2f, 1), (0.6f, 0.85f), (1, 0.2f));

    public static ParticleSystem OverkillCoins => ParticleSystem.Build("Overkill coins", Coins(5));

    public static ParticleSystem CoinDrop => ParticleSystem.Build("Coin drop", Coins(12));

    public static ParticleSystem DestructionPuff => ParticleSystem.Build("Puff", Smoke(14, size: 1.1f), Stars(Gold, 6));

    /// <summary>The power that gathers before a finisher.</summary>
    public static ParticleSystem FinisherBurst =>
        ParticleSystem.Build("Finisher burst", Rays(Gold, 4.2f), Ring(Color.White, 4), Rising("particles/bolt", Gold),
            Sparks(Orange, 16));

    /// <summary>Fire on the limb that is about to finish. It is shown at twice its size.</summary>
    public static ParticleSystem FinisherFlame => ParticleSystem.Build(
        "Finisher flame",
        new ParticleEffect("particles/flame")
        {
            Loop = true,
            Rate = 70,
            Radius = 0.09f,
            Life = (0.16f, 0.3f),
            Size = (0.14f, 0.24f),
            Gravity = -2.5f,
            Colors = [Gold, Orange, Red],
            SizeOverLife = Lifetimes.Shrink,
        });

    /// <summary>
    /// Keeps the rate, box and duration of Rising, so more flames follow the first 18.
    /// </summary>
    public static ParticleSystem FireSlam => ParticleSystem.Build(
        "Fire slam", Rising("particles/flame", Orange) with { Burst = 18, Size = (0.5f, 0.9f) }, Ring(Gold, 3.5f),
        Sparks(Red, 14));

    /// <summary>
    /// Borrows the fall, spread and spin of Stars and swaps just the sprite.
    /// </summary>
    public static ParticleSystem ShardBurst => ParticleSystem.Build(
        "Shard burst", Stars(Dust, 16) with { Sprite = Sprite.Load("particles/shard") }, Ring(Violet, 3),
        Sparks(Violet, 12));

    public static ParticleSystem CoinUpgrade => ParticleSystem.Build("Coin upgrade", Coins(14), Ring(Gold, 3));

    public static ParticleSystem HealthUpgrade => Aura("Health upgrade", "particles/heart", Red);

    public static ParticleSystem DamageUpgrade => Aura("Damage upgrade", "particles/bolt", Gold);

    /// <summary>
    /// At 0.8 the white ring comes to 0.96 and the flash to 0.8, while the sparks and stars keep
    /// their usual size.
    /// </summary>
    public static ParticleSystem PunchUpgrade => Impact(Gold, 0.8f);

    /// <summary>What a transformation comes out of.</summary>
    public static ParticleSystem TransformationSmoke => ParticleSystem.Build(
        "Transformation smoke", Smoke(10, size: 1) with { Radius = 0.8f, Rate = 30, Duration = 0.3f }, Stars(Gold, 8));

    /// <summary>Ever stronger auras, for a scene that wants to show a build-up.</summary>
    public static Node BuildUp()
    {
        // Each step is an array of systems, here with a single aura in it. They run from sky
        // through gold to red, which is the order in which the build-up grows.
        var node = new Node("Build-up");
        ParticleSystem[] Step(Color color) => [node.Mount(Aura("Step", "particles/sparkle", color), y: 1.3f)];
        return node.With(new CharacterParticles { StepsItems = [Step(Sky), Step(Gold), Step(Red)] });
    }

    /// <summary>
    /// The order of the colours matters, since Set gives each a fixed place.
    /// </summary>
    public static CharacterEffects Player() => Set(Gold, Orange, Sky);

    public static CharacterEffects Enemy() => Set(Red, Violet, Orange);

    /// <summary>Gives an effect a parent of its own, at a place, by which the game can move it about.</summary>
    public static ParticleSystem Mount(this Node on, ParticleSystem effect, float y = 0, float z = 0)
    {
        // AddChild hands back the child, so the effect hangs under the new anchor and not beside
        // it. Returning the effect lets callers mount it inside an initialiser.
        on.AddChild(new Node("Effect") { LocalPosition = new(0, y, z) }).AddChild(effect.Node);
        return effect;
    }

    /// <summary>The flash of a blow: a jagged star in a ring, with sparks.</summary>
    public static ParticleSystem Impact(Color color, float size) => ParticleSystem.Build(
        "Impact", Ring(Color.White, 1.2f * size), Sparks(color, 8), Stars(color, 3), Flash(color, size));

    /// <summary>
    /// Builds one side's effects under a common node. The first colour also dyes the first
    /// finisher's blow and the third colour the second's; the second colour has no finisher.
    /// </summary>
    private static CharacterEffects Set(Color first, Color second, Color third)
    {
        var set = new Node();
        // Calls the builder once for each colour, so the three systems are separate and each has
        // its own anchor.
        ParticleSystem[] Each(Func<Color, ParticleSystem> build) =>
            [set.Mount(build(first)), set.Mount(build(second)), set.Mount(build(third))];

        // Kick effects are asked for by the ids of the kicks, which follow those of the three punches.
        var dust = set.Mount(ParticleSystem.Build("Kick dust", GroundDust), y: 0.1f);
        // Sits on the dust's own node and brings the dust colours of the sceneries.
        dust.Node.Add(new VFXEnvironmentColor { EnvironmentColors = Sceneries.DustColors });
        // The damage effects are found by place: 0 to 2 are the smaller impacts, 3 to 5 the larger
        // and 6 and 7 the finishes. These are the groups of punch, kick and finisher flashes that
        // Attacks names, so a new one must not break into them. All six kick places share the one
        // dust system.
        return set.Add(new CharacterEffects
        {
            DamageEffects = [.. Each(c => Bleeding(Impact(c, 1.1f))), .. Each(c => Bleeding(Impact(c, 1.3f))),
                set.Mount(Bleeding(Finish(first))), set.Mount(Bleeding(Finish(third)))],
            PunchEffects = Each(color => ParticleSystem.Build("Trail", Trail(color))),
            KickEffects = [dust, dust, dust, dust, dust, dust],
            DoubleKillRewardEffect = set.Mount(Aura("Double reward", "particles/sparkle", Gold), y: 1.3f),
            WeaponRefreshEffect = set.Mount(Aura("Weapon refresh", "particles/bolt", Sky), y: 1.3f),
            IgnoreKillEffect = set.Mount(Aura("Last stand", "particles/heart", Mint), y: 1.3f),
        });
    }

    /// <summary>Adds drops that splash from the blow, which show only where the remote configuration allows blood.</summary>
    private static ParticleSystem Bleeding(ParticleSystem blow)
    {
        // The drops hang under the blow, so they go where it goes. The toggle sits on the drops'
        // own node, which leaves the blow itself out of its reach. The blow is changed in place
        // and handed back.
        var blood = ParticleSystem.Build("Blood", Drops);
        blow.Node.AddChild(blood.Node.With(new ObjectRemoteToggle { RemoteValue = ObjectRemoteToggle.RemoteValues.BloodVFX }));
        return blow;
    }

    private static ParticleEffect Drops => new("particles/drop")
    {
        Burst = 9,
        Spread = 70,
        Speed = (3, 6),
        Gravity = 14,
        Life = (0.35f, 0.6f),
        Size = (0.1f, 0.2f),
        Colors = [Blood, Color.Hex(0x8a0f1c)],
        SizeOverLife = Lifetimes.Shrink,
    };

    /// <summary>
    /// The flash is gold whatever the colour. Rays last 0.22 here instead of 0.5, so that they end
    /// with the blow, and the sparks fly faster than in an ordinary impact.
    /// </summary>
    private static ParticleSystem Finish(Color color) => ParticleSystem.Build(
        "Finish", Rays(color, 3.4f) with { Life = 0.22f }, Ring(Color.White, 3),
        Sparks(color, 18) with { Speed = (7, 13) },
        Stars(color, 9), Flash(Gold, 1.25f) with { Life = 0.12f });

    /// <summary>
    /// The ring lives 0.3 while sprites go on appearing for 0.35, so the ring is gone first.
    /// </summary>
    private static ParticleSystem Aura(string name, string sprite, Color color) =>
        ParticleSystem.Build(name, Ring(color, 3.2f), Rising(sprite, color));

    /// <summary>
    /// Smoke's starting radius does not shrink with its size, so this small cloud sets its own. The
    /// wide spread and low speed keep it close to the feet.
    /// </summary>
    private static ParticleEffect GroundDust =>
        Smoke(5, size: 0.4f) with { Radius = 0.25f, Spread = 85, Speed = (1, 2), Life = 0.35f };

    /// <summary>
    /// A single sprite at a random angle, so that blows in a row do not look stamped.
    /// </summary>
    private static ParticleEffect Flash(Color color, float size) => new("particles/impact")
    {
        Burst = 1,
        Life = 0.15f,
        Size = size,
        Angle = (0, 360),
        Colors = [color],
        SizeOverLife = Slam,
        ColorOverLife = Lifetimes.Solid,
    };

    /// <summary>
    /// Larger rings last longer: one of size 3 lives 0.29, and the 1.32 ring of a 1.1 impact about
    /// 0.21.
    /// </summary>
    private static ParticleEffect Ring(Color color, float size) => new("particles/ring")
    {
        Burst = 1,
        Life = 0.14f + 0.05f * size,
        Size = size,
        Colors = [color],
        SizeOverLife = Lifetimes.Swell,
        ColorOverLife = Lifetimes.Fade,
    };

    private static ParticleEffect Rays(Color color, float size) => new("particles/rays")
    {
        Burst = 1,
        Life = 0.5f,
        Size = size,
        Spin = 90,
        Colors = [color],
        Additive = true,
        SizeOverLife = Lifetimes.Swell,
        ColorOverLife = Lifetimes.Fade,
    };

    /// <summary>
    /// Even without drag a spark would go no farther than 8 times 0.28, about 2.2. The drag keeps
    /// it closer to the blow.
    /// </summary>
    private static ParticleEffect Sparks(Color color, int count) => new("particles/spark")
    {
        Burst = count,
        Speed = (5, 8),
        Drag = 6,
        Life = (0.15f, 0.28f),
        Size = (0.2f, 0.32f),
        Stretch = 0.03f,
        Colors = [color, Color.White],
        SizeOverLife = Lifetimes.Shrink,
    };

    /// <summary>
    /// Slower and longer-lived than the sparks, so there is time to see the stars tumble and fall.
    /// </summary>
    private static ParticleEffect Stars(Color color, int count) => new("particles/star")
    {
        Burst = count,
        Spread = 100,
        Speed = (2.5f, 5),
        Gravity = 10,
        Life = (0.35f, 0.55f),
        Size = (0.16f, 0.28f),
        Spin = (-400, 400),
        Colors = [color],
        SizeOverLife = Lifetimes.Shrink,
    };

    /// <summary>
    /// A rate of 150 for 0.12 gives about 18 glows, and the last one fades 0.12 later, so a trail
    /// is over after about 0.24.
    /// </summary>
    private static ParticleEffect Trail(Color color) => new("particles/glow")
    {
        Rate = 150,
        Duration = 0.12f,
        Radius = 0.08f,
        Life = 0.12f,
        Size = (0.4f, 0.55f),
        Colors = [color.WithAlpha(0.5f)],
        Additive = true,
        SizeOverLife = Lifetimes.Shrink,
    };

    /// <summary>
    /// Negative gravity lets the puffs drift up, where the positive value in Drops, Stars and Coins
    /// pulls down. A size of 0.4 gives puffs from 0.28 to 0.48.
    /// </summary>
    private static ParticleEffect Smoke(int count, float size) => new("particles/puff")
    {
        Burst = count,
        Radius = 0.5f,
        Speed = (1, 3),
        Drag = 4,
        Gravity = -1,
        Life = (0.4f, 0.7f),
        Size = (0.7f * size, 1.2f * size),
        Angle = (0, 360),
        Spin = (-60, 60),
        Colors = [Color.White, Dust],
        SizeOverLife = Lifetimes.Pop,
    };

    /// <summary>
    /// Four sprites come at once and about ten more over the next 0.35, scattered through the box
    /// and drifting nearly straight on because the spread is narrow.
    /// </summary>
    private static ParticleEffect Rising(string sprite, Color color) => new(sprite)
    {
        Burst = 4,
        Rate = 30,
        Duration = 0.35f,
        Box = new(1.6f, 1.6f, 1.6f),
        Spread = 8,
        Speed = (1.5f, 3),
        Life = (0.4f, 0.7f),
        Size = (0.25f, 0.42f),
        Colors = [color, color.Lighter(0.4f)],
        SizeOverLife = Lifetimes.Pop,
    };

    /// <summary>
    /// The floor is half the coin's size, so change the two together.
    /// </summary>
    private static ParticleEffect Coins(int count) => new("particles/coin")
    {
        Burst = count,
        Spread = 32,
        Speed = (3.5f, 6.5f),
        Gravity = 16,
        Floor = 0.14f,
        Life = (1, 1.4f),
        Size = 0.28f,
        Tumble = (400, 800),
    };
}
