namespace LunchPunch.Board;

public sealed partial class Cell
{
    private const float BurstScale = 1.2f;
    private const float BurstDuration = 0.03f;
    private const float DebrisLingers = 0.18f;

    /// <summary>The picture of a breakable blocker, drawn over the tile.</summary>
    public required SpriteRenderer BackgroundExtraObject { get; init; }

    public required ParticleSystem DamageCellEffect { get; init; }
    public required ParticleSystem DestructionCellEffect { get; init; }

    public Vector3 PunchPositionVector { get; init; } = new(0.1f);
    public (float Min, float Max) PunchDuration { get; init; } = (0.3f, 0.5f);
    public (int Min, int Max) Vibrato { get; init; } = (10, 20);
    public float Elasticity { get; init; } = 0.4f;
    public Ease PunchEase { get; init; } = Ease.InOutFlash;

    public bool Breakable { get; set; }

    /// <summary>The hits that a breakable blocker has left, or the turns between a laser's shots.</summary>
    public int Health { get; set; } = 2;

    /// <summary>
    /// Where the crate rests, taken at the first hit. Null until then rather than zero, since a crate may rest at zero:
    /// a second hit during a shake would then take the shaken place for its rest.
    /// </summary>
    private Vector3? OriginalPosition { get; set; }

    public void DamageSurroundingCells()
    {
        GetNeighbourCell(FieldDirection.Down)?.DamageCell(1);
        GetNeighbourCell(FieldDirection.Up)?.DamageCell(1);
        GetNeighbourCell(FieldDirection.Right)?.DamageCell(1);
        GetNeighbourCell(FieldDirection.Left)?.DamageCell(1);
    }

    /// <summary>Only a breakable blocker feels it.</summary>
    public void DamageCell(int damage)
    {
        if (!Breakable || !Blocking)
            return;

        Health -= damage;
        The.Sounds.breakablePreBreak?.Play();
        Rattle();
        if (Health > 0)
        {
            DamageCellEffect.Play();
            ShowWear();
        }
        else
        {
            Break();
        }
    }

    /// <summary>Shows the surroundings' picture of a breakable blocker with this much health.</summary>
    public void ShowWear()
    {
        BackgroundExtraObject.Node.SetActive(true);
        BackgroundExtraObject.Sprite =
            Field.Surroundings?.FieldBreakableSprites.ElementAtOrDefault(Math.Max(Health - 1, 0));
    }

    private static float EitherWay(float amount) => Game.RollChance(50) ? -amount : amount;

    private void Rattle()
    {
        var overlay = BackgroundExtraObject.Node;
        overlay.KillTweens();
        overlay.LocalPosition = OriginalPosition ??= overlay.LocalPosition;

        var reach = PunchPositionVector;
        var punch = new Vector3(EitherWay(reach.X), EitherWay(reach.Y), EitherWay(reach.Z));
        float duration = Rng.Range(PunchDuration.Min, PunchDuration.Max);
        overlay.PunchPosition(punch, duration, Rng.Range(Vibrato.Min, Vibrato.Max), Elasticity).Eased(PunchEase);
    }

    private void Break()
    {
        MissionSystem.IncreaseTrigger(MissionTriggers.BlockBroken);
        Blocking = false;

        var overlay = BackgroundExtraObject.Node;
        Tweens.Timer(DebrisLingers, () => overlay.SetActive(false)).For(this);
        overlay.TweenScale(BurstScale, BurstDuration).Eased(Ease.Flash);
        DestructionCellEffect.Play();
        The.Sounds.breakableBreak?.Play();
        Field.DestroyedBlocksAmount++;
    }
}
