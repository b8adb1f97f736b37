using System.Diagnostics.CodeAnalysis;

namespace Engine.Window;

/// <summary>Keeps things on the graphics device while they are in use, and up to a budget after that.</summary>
internal sealed class GpuCache<TKey, TValue>(int budget, Func<TValue, int> costOf)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Cost { get; private set; }

    // The collection itself rather than an interface, so that going through it in each frame allocates nothing: a
    // boxed enumerator cost the drawn frame 40 bytes.
    public Dictionary<TKey, Entry>.KeyCollection Keys => _entries.Keys;

    /// <summary>What is kept for a key, without counting as a use.</summary>
    public TValue? Peek(TKey key) => _entries.TryGetValue(key, out var entry) ? entry.Value : null;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        _entries.TryGetValue(key, out var entry);
        entry?.LastUsed = _frame;
        value = entry?.Value;
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, new Entry(value) { LastUsed = _frame });
        Cost += costOf(value);
        return value;
    }

    public void Remove(TKey key)
    {
        if (!_entries.Remove(key, out var entry))
            return;

        Cost -= costOf(entry.Value);
        entry.Value.Dispose();
    }

    /// <summary>
    /// Drops what has been unused for longest until the rest fits. What this frame used always stays.
    /// </summary>
    public void EndFrame()
    {
        while (Cost > budget && TryFindStalest(out var stalest))
            Remove(stalest);
        _frame++;
    }

    private bool TryFindStalest([NotNullWhen(true)] out TKey? stalest)
    {
        long oldest = _frame;
        stalest = default;
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < oldest)
                (stalest, oldest) = (key, entry.LastUsed);
        }

        return oldest < _frame;
    }

    internal sealed record Entry(TValue Value)
    {
        public long LastUsed { get; set; }
    }
}
