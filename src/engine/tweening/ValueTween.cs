namespace Engine.Tweening;

internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T to, float duration) : Tween(duration)
    where T : struct
{
    private T _from;

    private protected override void ReadStart() => _from = read();

    private protected override void Show(float time, int waysGone) =>
        write(Blend.Between(_from, to, Shape(time) + waysGone));
}
