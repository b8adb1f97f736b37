namespace LunchPunch.State;

/// <summary>One buff of a weapon, pet or trinket.</summary>
/// <param name="Type">What it improves.</param>
/// <param name="BaseEffect">Its strength at level 1, in percent.</param>
/// <param name="MaxEffect">On a pet or trinket, the cap of a buff that grows with the chain.</param>
public sealed record BuffEffect(BuffType Type, float BaseEffect = 1, float MaxEffect = 0)
{
    /// <summary>The text key of the buff's name; null for the kinds that have none.</summary>
    public string? NameKey => Type switch
    {
        BuffType.Leech => "life_steal_buff",
        BuffType.IncCritical => "critical_chance_buff",
        BuffType.OverkillCoins => "overkill_buff",
        BuffType.IncDamage => "damage_buff",
        BuffType.IncKillReward => "bonus_reward_buff",
        BuffType.IncCriticalDamage => "critical_damage_buff",
        BuffType.Pilfer => "coin_reward_buff",
        BuffType.ExtraHitChance => "extra_hit_buff",
        _ => null,
    };

    /// <summary>Whether the menus show its strength as a number.</summary>
    public bool ShowLevel() => true;

    public string DisplayBuffName() => NameKey is { } key ? QelKit.getLocalizedString(key) : "{Buff not named}";
}
