using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> in game time. Playing, stopping and clearing reach the systems on the nodes
/// below too, so an effect of several layers is a small tree. Hiding the node ends it.
/// </summary>
public sealed partial class ParticleSystem(ParticleEffect effect) : Renderer
{
    private const float SimulationStep = 1f / 60;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _burstIsDue;

    public ParticleEffect Effect => effect;

    /// <summary>Plays whenever its node is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set; } = effect.Loop;

    public float StartDelay { get; set; } = effect.Delay;

    /// <summary>Off, it goes on playing but makes no new particles.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Tints new particles: one colour, or a gradient from which each draws its own.</summary>
    public Gradient StartColor { get; set; } = Lifetimes.Solid;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>A node that plays the first effect, holding one child for each further layer.</summary>
    public static ParticleSystem Build(string name, params ReadOnlySpan<ParticleEffect> layers)
    {
        var root = new Node(name).Add(new ParticleSystem(layers[0]));
        for (int i = 1; i < layers.Length; i++)
            root.Node.AddChild(new Node(name)).Add(new ParticleSystem(layers[i]) { SortingOrder = i });
        return root;
    }

    /// <summary>
    /// Starts a new round, unless it is already looping. Live particles stay. A hidden system ignores it.
    /// </summary>
    public void Play() => Each(Node, 0, static (system, _) => system.Begin());

    /// <summary>Emits no more; live particles finish their lives.</summary>
    public void Stop() => Each(Node, 0, static (system, _) => system.IsEmitting = false);

    public void Clear() => Each(Node, 0, static (system, _) => system._particles.Clear());

    /// <summary>Runs it forward inside this call, start delay included.</summary>
    public void Advance(float seconds) => Each(Node, seconds, static (system, seconds) =>
    {
        for (; seconds > 0; seconds -= SimulationStep)
            system.Step(MathF.Min(seconds, SimulationStep));
    });

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _particles.Clear();
    }

    // The animation phase also runs in the frame in which a node is shown, so a burst is seen at once.
    protected internal override void OnAnimate()
    {
        if (IsPlaying)
            Step(Time.Delta);
    }

    private static void Each(Node node, float argument, Action<ParticleSystem, float> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
            action(system, argument);
        foreach (var child in node.Children)
            Each(child, argument, action);
    }

    private void Begin()
    {
        if (Node.IsActive && !(Loop && IsEmitting))
            (IsEmitting, _burstIsDue, _time, _owed) = (true, true, -StartDelay, 0);
    }

    private void Step(float seconds)
    {
        Move(seconds);
        if (!IsEmitting)
            return;

        float from = MathF.Max(0, _time);
        _time += seconds;
        if (_time < 0)
            return;

        _owed += effect.Rate * ((Loop ? _time : MathF.Min(_time, effect.Duration)) - from);
        int count = (int)_owed + (_burstIsDue ? effect.Burst : 0);
        (_owed, _burstIsDue) = (_owed % 1, false);
        for (int i = 0; EmissionEnabled && i < count; i++)
            _particles.Add(NewParticle());

        if (_time >= effect.Duration)
            (IsEmitting, _burstIsDue, _time) = (Loop, true, _time - effect.Duration);
    }
}
