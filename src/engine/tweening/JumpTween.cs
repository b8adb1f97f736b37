/*
 * Moves a node straight to a place while adding a parabola of height on top.
 */
namespace Engine.Tweening;

internal sealed class JumpTween(Node node, Vector3 to, float height, float duration) : Tween(duration)
{
    private Vector3 _from;

    private protected override void ReadStart() => _from = node.Position;

    private protected override void Show(float time, float waysGone)
    {
        float way = Shape(time);
        // Halfway gives 4 * 0.5 * 0.5 = 1, the full height. An ease past the end, say 1.1, would
        // give -0.44, so the arc stops at 0.
        float arc = MathF.Max(0, 4 * way * (1 - way));
        node.Position = Vector3.Lerp(_from, to, way + waysGone) + Vector3.Up * (height * arc);
    }
}
