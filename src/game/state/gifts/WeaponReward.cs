namespace LunchPunch.State;

public sealed class WeaponReward : Reward
{
    public required Weapon WeaponConfig { get; init; }

    /// <summary>The weapon is the player's at once; the announcement only offers to equip it.</summary>
    public override void GrantReward()
    {
        base.GrantReward();
        WeaponSystem.UnlockWeapon(WeaponConfig.Index, SourceType.Free, "DailyGift", showDialog: false);
        ProgressScreens.AnnounceGiftedWeapon(WeaponConfig.Index);
    }
}
