namespace LunchPunch.Core;

/// <summary>One enemy of a level. Only bosses care which gems hit them.</summary>
public sealed record EnemyStats
{
    public EnemyType EnemyType { get; init; }

    /// <summary>The gem kind that hurts this enemy more.</summary>
    public int ExtraDamageItemID { get; init; }

    /// <summary>The gem kind that hurts this enemy less.</summary>
    public int ImmuneDamageItemId { get; init; }

    public WeaponGroup AffectedByWeaponGroup { get; init; }

    public bool VulnerableTo(int itemType) => EnemyType != EnemyType.Normal && itemType == ExtraDamageItemID;

    public bool ImmuneTo(int itemType) => EnemyType != EnemyType.Normal && itemType == ImmuneDamageItemId;
}
