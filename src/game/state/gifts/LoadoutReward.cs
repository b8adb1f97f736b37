/*
 * Adds a pet or trinket to a daily gift, unlocked and announced after the base has recorded the
 * coins and gems.
 */
namespace LunchPunch.State;

public sealed class LoadoutReward : Reward
{
    public required EquipableConfig EquipableConfig { get; init; }

    public override void GrantReward()
    {
        base.GrantReward();
        LoadoutManager.Inst?.UnlockLoadout(EquipableConfig.Id);
        ProgressScreens.AnnounceGiftedPet(EquipableConfig.Id);
    }
}
