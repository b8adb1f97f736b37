using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The running components that want one of the per-frame callbacks, in the order they were enabled.</summary>
internal sealed class UpdatePhase(string callbackName, Action<Component> callback)
{
    public static readonly UpdatePhase Fixed = new(nameof(Component.OnFixedUpdate), static c => c.OnFixedUpdate());
    public static readonly UpdatePhase Update = new(nameof(Component.OnUpdate), static c => c.OnUpdate());
    public static readonly UpdatePhase Animate = new(nameof(Component.OnAnimate), static c => c.OnAnimate());
    public static readonly UpdatePhase Late = new(nameof(Component.OnLateUpdate), static c => c.OnLateUpdate());

    private static readonly UpdatePhase[] All = [Fixed, Update, Animate, Late];
    private static readonly Dictionary<Type, UpdatePhase[]> PhasesByType = [];

    private readonly List<Entry> _entries = [];

    /// <summary>Components that do not override a callback cost nothing in its phase.</summary>
    public static void Enlist(Component component)
    {
        var type = component.GetType();
        ref var phases = ref CollectionsMarshal.GetValueRefOrAddDefault(PhasesByType, type, out _);
        phases ??= PhasesOf(type);
        foreach (var phase in phases)
            phase._entries.Add(new Entry(component, component.TimesEnabled, Time.Frame));
    }

    /// <summary>Drops stale entries on the way, so that disabling a component needs no search.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsRunning || entry.Component.TimesEnabled != entry.TimesEnabled)
                continue;

            _entries[kept++] = entry;

            // An animation that begins must pose its object before it is first drawn.
            if (entry.Frame != Time.Frame || this == Animate)
                Guard.Run(callback, entry.Component);
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    private static UpdatePhase[] PhasesOf(Type type) => [.. All.Where(phase => phase.IsOverriddenBy(type))];

    private bool IsOverriddenBy(Type type) =>
        type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);

    private readonly record struct Entry(Component Component, int TimesEnabled, int Frame);
}
