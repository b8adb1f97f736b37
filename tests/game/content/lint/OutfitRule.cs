/*
 * Checks that fighters and their outfits carry the ids of their places in the arrays, that only
 * fighter 0 and its outfit 0 start unlocked, and that the free outfits come first.
 */
namespace LunchPunch.Tests.Content;

public sealed class OutfitRule : ContentRule
{
    protected override void Check()
    {
        Expect(Database.Fighters.Length > 1, "the fighters");
        foreach (var (id, fighter) in Database.Fighters.Index())
        {
            string name = fighter._FighterName;
            ExpectText(name, name);
            Expect(fighter.FighterId == id && fighter.IsUnlocked == (id == 0), name);
            Expect(fighter.FighterFinishers.Distinct().Count() >= 2, name, "finishers to take turns");
            Expect(IsFree(fighter.FighterVisuals[0]) && IsFree(fighter.FighterVisuals[1]), name, "outfits 0 and 1 free");
            // Passes over outfit 0 and the run of free ones after it, then allows no more: free,
            // free, paid, free fails.
            Expect(!fighter.FighterVisuals.Skip(1).SkipWhile(IsFree).Any(IsFree), name, "the free ones first");
            foreach (var (outfitId, outfit) in fighter.FighterVisuals.Index())
                Check(outfit, id, outfitId);
        }
    }

    /// <summary>
    /// A hidden outfit with no price is not free: it has to be given, as GiftRule's outfits are.
    /// </summary>
    private static bool IsFree(FighterSkin outfit) => outfit is { Price: 0, IsHidden: false };

    private void Check(FighterSkin outfit, int fighterId, int outfitId)
    {
        string name = $"outfit {fighterId}/{outfitId}";
        Expect(outfit.FighterId == fighterId && outfit.OutfitId == outfitId, name);
        Expect(outfit.IsUnlocked == (fighterId == 0 && outfitId == 0), name);
        Expect(outfit.TheSkin is not null, name);
        ExpectSprite(outfit.SpriteUnlocked, name);
        ExpectSprite(outfit.SpriteLocked, name);
    }
}
