namespace Engine.Tweening;

/// <summary>
/// Tweens on one time line. From then on they follow the sequence's clock and can be killed only with it, or by their
/// own handle. A sequence runs straight and forwards: it takes no ease, and loops only by restarting.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    internal Sequence()
        : base(0)
    {
    }

    /// <summary>Plays a tween after all that came before. Its own delay counts as a pause ahead of it.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    public Sequence Then(Action callback) => Then(Tweens.Timer(0, callback));

    public Sequence ThenWait(float seconds) => Then(Tweens.Timer(seconds));

    /// <summary>Plays a tween together with the one before.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsNested = true;
        _parts.Add((_lastStart, tween));
        Duration = MathF.Max(Duration, _lastStart + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time, float waysGone)
    {
        // The margin at the end keeps rounding from leaving the last part a hair short of completing.
        const float Margin = 1e-4f;
        float seconds = time < 1 ? time * Duration : Duration + Margin;
        for (int i = 0; i < _parts.Count && IsRunning; i++)
            _parts[i].Tween.MoveTo(seconds - _parts[i].Start);
    }

    private protected override void Restart()
    {
        for (int i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Rewind();
    }

    private protected override void Undo() { }
}
