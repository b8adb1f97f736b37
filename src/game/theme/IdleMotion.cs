namespace LunchPunch.Theme;

/// <summary>Poses its node by the real seconds for which it has been shown.</summary>
internal sealed class IdleMotion(Action<RectNode, float> pose) : UiComponent
{
    private float _time;

    protected override void OnEnable() => _time = 0;

    protected override void OnAnimate() => pose(RectNode, _time += Time.RealDelta);
}
