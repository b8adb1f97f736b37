using System.Runtime.CompilerServices;

namespace Engine.Tweening;

internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T to, float duration) : Tween(duration)
    where T : struct
{
    private T _from;

    private protected override void ReadStart() => _from = read();

    // Every call here is the last thing done, so that the usual case saves no registers around it. A shape that needs
    // a call of its own takes the other way.
    private protected override void Show(float time, int waysGone)
    {
        if (TryShapePlainly(time, out float shaped))
            write(Blend.Between(_from, to, shaped + waysGone));
        else
            ShowShaped(time, waysGone);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowShaped(float time, int waysGone)
    {
        float shaped = Shape(time) + waysGone;
        write(Blend.Between(_from, to, shaped));
    }
}
