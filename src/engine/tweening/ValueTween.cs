namespace Engine.Tweening;

internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T to, float duration) : Tween(duration)
    where T : struct
{
    private T _from;

    private protected override void ReadStart() => _from = read();

    // The shape comes first: a curve is a call, and the ends would otherwise be kept on the stack around it.
    private protected override void Show(float time, int waysGone)
    {
        float shaped = Shape(time) + waysGone;
        write(Blend.Between(_from, to, shaped));
    }
}
