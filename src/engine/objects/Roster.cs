using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The running components of one kind, in the order they were enabled. Each signs itself in and out.</summary>
public static class Roster<T>
    where T : Component
{
    private static readonly List<T> Members = [];

    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Members);

    public static void Add(T component) => Members.Add(component);

    public static void Remove(T component) => Members.Remove(component);
}
