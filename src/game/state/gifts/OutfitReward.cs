/*
 * Adds an outfit to a daily gift, marked as new; a fighter that is still locked stays locked.
 */
namespace LunchPunch.State;

public sealed class OutfitReward : Reward
{
    public int FighterId { get; init; }

    public int OutfitId { get; init; }

    public override void GrantReward()
    {
        base.GrantReward();
        FighterSystem.UnlockOutfit(FighterId, OutfitId, viewSkin: false, refreshPage: true, unlockFighter: false);
    }
}
