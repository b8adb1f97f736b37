using System.Runtime.CompilerServices;

namespace Engine.Tweening;

internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T>? _read;
    private readonly Action<T> _write;
    private readonly T _to;
    private T _from;

    /// <summary>From what the value is when the delay ends.</summary>
    public ValueTween(Func<T> read, Action<T> write, T to, float duration)
        : this(write, to, duration) => _read = read;

    /// <summary>Between two given ends, which needs no reader to be made for it.</summary>
    public ValueTween(T from, Action<T> write, T to, float duration)
        : this(write, to, duration) => _from = from;

    private ValueTween(Action<T> write, T to, float duration)
        : base(duration) => (_write, _to) = (write, to);

    private protected override void ReadStart()
    {
        if (_read is not null)
            _from = _read();
    }

    // Every call here is the last thing done, so that the usual case saves no registers around it. A shape that needs
    // a call of its own takes the other way. Compiled once and fully, like the frame's loop: each tween writes by a
    // callback of its own, and a guess at the callback from a profile misses for the others.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Show(float time, float waysGone)
    {
        if (TryShapePlainly(time, out float shaped))
            _write(Blend.Between(_from, _to, shaped + waysGone));
        else
            ShowShaped(time, waysGone);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowShaped(float time, float waysGone)
    {
        float shaped = Shape(time) + waysGone;
        _write(Blend.Between(_from, _to, shaped));
    }
}
