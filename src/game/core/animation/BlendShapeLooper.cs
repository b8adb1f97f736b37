namespace LunchPunch.Core;

/// <summary>
/// Lets a mesh breathe, by blending it to and fro into another shape. Our meshes carry no shapes of their own, so the
/// shapes are stretches of the mesh's node.
/// </summary>
public sealed class BlendShapeLooper : Component
{
    private const float FullWeight = 100;

    private static readonly Vector3 Squashed = new(1.1f, 0.85f, 1.1f);
    private static readonly Vector3 Swollen = new(1.15f);

    private Vector3 _restingScale;

    /// <summary>Unless set, the mesh on the same node.</summary>
    public MeshRenderer? mySkinnedMesh { get; set; }

    /// <summary>The weight of the shape, 0..100.</summary>
    public float targetFloat { get; set; }

    /// <summary>0 squashes, any other swells.</summary>
    public int blendShapeID { get; set; }

    public float maxFloat { get; set; } = FullWeight;

    public float loopTime { get; set; } = 0.5f;

    public Ease easeType { get; set; } = Ease.InOutQuad;

    protected override void OnWake()
    {
        mySkinnedMesh ??= Node.Get<MeshRenderer>();
        if (mySkinnedMesh is null)
        {
            this.Destroy();
            return;
        }

        _restingScale = mySkinnedMesh.Node.LocalScale;
        Tweens.Value(() => targetFloat, weight => targetFloat = weight, maxFloat, loopTime)
            .Eased(easeType).Looped(type: LoopType.Yoyo).For(this);
    }

    protected override void OnUpdate() => mySkinnedMesh?.Node.LocalScale =
        _restingScale * Vector3.Lerp(Vector3.One, blendShapeID == 0 ? Squashed : Swollen, targetFloat / FullWeight);
}
