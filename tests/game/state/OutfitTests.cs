/*
 * Checks which outfit is offered next and how fighters are unlocked with stars. FighterSystem
 * holds the current choice, which Next reads as a pair. Claiming an outfit, adding progress or
 * choosing again can move it.
 */
namespace LunchPunch.Tests.State;

public sealed class OutfitTests : ProgressRun
{
    private static (int Fighter, int Outfit) Next => (FighterSystem.NextOutfitFighterId, FighterSystem.NextOutfitId);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EarningEndsHavingOfferedOnlyFreeOutfitsEachOnce(bool ownsEveryFighter)
    {
        for (int seed = 0; seed < 50; seed++)
        {
            LoadStored("{}");
            Rng.Seed(seed);
            if (ownsEveryFighter)
                UnlockEveryFighter();

            List<(int Fighter, int Outfit)> earned = [];
            // The limit of 100 ends the loop if the choice never runs out; the checks below then
            // fail.
            while (!FighterSystem.UnlockedAllOutfits() && earned.Count < 100)
            {
                // The offer is noted before the claim, because claiming moves the choice on.
                earned.Add(Next);
                FighterSystem.ClaimEarnedOutfit(Next.Fighter, Next.Outfit);
            }

            var free = Database.Fighters.SelectMany(fighter => fighter.FighterVisuals)
                .Where(outfit => outfit is { OutfitId: > 0, Price: 0, IsHidden: false })
                .Select(outfit => (outfit.FighterId, outfit.OutfitId));
            Assert.Distinct(earned);
            // A player without all fighters may run out early, so a subset is enough. With all of
            // them, equal counts and no repeats mean that each free outfit came up.
            Assert.Subset(free.ToHashSet(), earned.ToHashSet());
            if (ownsEveryFighter)
                Assert.Equal(free.Count(), earned.Count);
        }
    }

    [Fact]
    public void TheChoiceStaysWithNothingLeftAndTheLastOutfitIsOfferedAgainWhenLost()
    {
        OwnEverything();
        FighterSystem.ChoseNextOutfitToUnlock();
        Assert.Equal((0, 1), Next);

        // Taking one outfit away leaves a single candidate, which the next progress must find.
        FighterSystem.Fighters[2].Skins[1].Unlocked = false;
        FighterSystem.AddOutfitProgress(0.25f);
        Assert.Equal((2, 1), Next);

        FighterSystem.LoseEarnedOutfit(2);
        // Losing resets the progress but keeps the offer.
        Assert.Equal(((2, 1), 0), (Next, FighterSystem.OutfitUnlockProgress));
    }

    [Fact]
    public void EachFighterTakesTenMoreStarsAndSteersTheNextOutfit()
    {
        FighterSystem.SetFighterUnlockProgress(8);
        Assert.False(FighterSystem.AddFighterUnlockProgress(1));
        // 9 + 5 passes the 10 needed; the surplus is dropped and progress stops at 10.
        Assert.True(FighterSystem.AddFighterUnlockProgress(5));
        Assert.Equal(10, FighterSystem.FighterUnlockProgress);

        FighterSystem.UnlockFighter(FighterSystem.GetFighterToUnlock());
        FighterSystem.ChoseNextOutfitToUnlock();

        // The second fighter needs 20 stars, counted from 0 again, and the next outfit belongs to
        // the fighter just unlocked.
        Assert.Equal(20, FighterSystem.ProgressRequiredToUnlockNextFighter());
        Assert.Equal((0, 1), (FighterSystem.FighterUnlockProgress, Next.Fighter));
    }
}
