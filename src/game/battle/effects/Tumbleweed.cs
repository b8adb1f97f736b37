namespace LunchPunch.Battle;

/// <summary>
/// A bush that hops across the backdrop over and over. Near the end of an end level it stops coming back, so the
/// last fight is fought in a quiet street.
/// </summary>
public sealed class Tumbleweed : Component
{
    // The puff comes out of the ground, below the middle of the bush.
    private const float PuffDrop = 0.378538f;

    public float yAxis { get; private set; }
    public float startPosition { get; private set; }

    /// <summary>The world x beyond which it starts again.</summary>
    public required float endPosition { get; init; }

    public ParticleSystem? PuffVFX { get; init; }

    /// <summary>The share of a hop after which the puff comes.</summary>
    public float VFXFireTime { get; init; } = 0.9f;

    /// <summary>Set, it stays where it stopped.</summary>
    public bool Block { get; set; }

    /// <summary>One hop a little way on, and then the next.</summary>
    public void Jump()
    {
        float seconds = Rng.Range(0.4f, 1f);
        var target = Node.Position + Vector3.Right * Rng.Range(2f, 4f);
        Node.TweenJump(target, Rng.Range(0.8f, 1.2f), seconds).OnComplete(Jump);
        com.tween.DelayedAction(seconds * VFXFireTime, () => JumpVFX(target)).For(Node);
    }

    public void JumpVFX(Vector3 position)
    {
        if (PuffVFX is null)
            return;

        PuffVFX.Node.Position = position - Vector3.Up * PuffDrop;
        PuffVFX.Play();
    }

    public void CheckPanRules(int panCount) =>
        Block = panCount > 1 && Environment.Global?.CurrentEnvironmentType == Environment.EnvironmentType.End;

    protected override void OnStart()
    {
        (yAxis, startPosition) = (Node.Position.Y, Node.Position.X);
        Roll();
        if (Environment.Global is { } backdrop)
            backdrop.OnPan += CheckPanRules;
    }

    protected override void OnUpdate()
    {
        if (Node.Position.X <= endPosition)
            return;

        Node.KillTweens();
        if (Block)
            return;

        Node.LocalEuler = Vector3.Zero;
        Node.Position = new Vector3(startPosition, yAxis, Node.Position.Z);
        Roll();
    }

    protected override void OnDestroy()
    {
        if (Environment.Global is { } backdrop)
            backdrop.OnPan -= CheckPanRules;
    }

    private void Roll()
    {
        Node.TweenSpin(new Vector3(0, 0, -180), 0.6f).Eased(Ease.Linear).Looped(type: LoopType.Incremental);
        Jump();
    }
}
