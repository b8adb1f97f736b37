/*
 * Checks that the daily gifts fill the event's days exactly, end with a pet and can be previewed.
 */
namespace LunchPunch.Tests.Content;

public sealed class GiftRule : ContentRule
{
    protected override void Check()
    {
        var gifts = Database.DailyGiftRewards;
        var outfits = Database.Fighters[0].FighterVisuals;
        Expect(gifts.Length == DialogDailyLogin.EVENT_DURATION, "the gifts");
        Expect(gifts[^1] is LoadoutReward { EquipableConfig: PetConfig }, "the last gift");
        foreach (var gift in gifts)
        {
            ExpectText(gift.Header, gift.Header);
            Expect(gift.PreviewPrefab?.Invoke() is not null, gift.Header);
            // An outfit given away must belong to fighter 0 and be hidden; OutfitRule does not
            // count hidden outfits as free.
            if (gift is OutfitReward outfit)
                Expect(outfit.FighterId == 0 && outfits[outfit.OutfitId].IsHidden, gift.Header);
        }
    }
}
