using Engine.Rendering;

namespace Engine.Particles;

/// <summary>
/// What a <see cref="ParticleSystem"/> emits. Lengths are in the units of its node, so that scaling the node scales
/// the effect; times are seconds and angles degrees. Derive variants with <c>with</c>.
/// </summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>Takes the sprite from <c>assets/art</c>, such as "particles/star".</summary>
    public ParticleEffect(string sprite)
        : this(Sprite.Load(sprite))
    {
    }

    /// <summary>Particles emitted at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, throughout the round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of one round.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loop { get; init; }

    public float Delay { get; init; }

    /// <summary>Particles start anywhere within this distance of the node, and within <see cref="Box"/>.</summary>
    public float Radius { get; init; }

    public Vector3 Box { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far a particle may stray from the direction: 0 is a jet, 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Keeps particles in the node's x-y plane, as suits the board and the UI.</summary>
    public bool Flat { get; init; }

    public FloatRange Speed { get; init; }

    public FloatRange Life { get; init; } = 0.5f;

    /// <summary>The width; the height follows from the sprite.</summary>
    public FloatRange Size { get; init; } = 0.3f;

    public FloatRange Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Degrees a second of turning over, as coins and confetti do.</summary>
    public FloatRange Tumble { get; init; }

    /// <summary>Above 0 the sprite's x follows the flight, and grows by the way covered in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Acceleration downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; init; }

    /// <summary>A height that particles bounce off: in the world, or the node's own for a local effect.</summary>
    public float? Floor { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Lifetimes.Steady;

    public Gradient ColorOverLife { get; init; } = Lifetimes.FadeLate;

    public bool Additive { get; init; }

    /// <summary>Particles move with the node, rather than being left behind in the world.</summary>
    public bool Local { get; init; }
}
