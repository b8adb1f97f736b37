/*
 * Opens loot boxes for players with different collections and checks what comes out. Own prepares
 * the collection, Open catches the loot that the controller raises, and Check tests its bounds and
 * returns the number of cards, so that a test can compare the total with what the weapons
 * received. Seeds make the box runs repeatable, while the tests of odds use large samples and
 * tolerances.
 */
namespace LunchPunch.Tests.State;

public sealed class LootTests : ProgressRun
{
    public enum Collection
    {
        Empty,
        Complete,
        OnlyOneEpicToImprove,
        OnlyGemWeaponsMissing,
    }

    private static LootController Boxes => Game.LootController;

    [Theory]
    [InlineData(Collection.Empty)]
    [InlineData(Collection.Complete)]
    [InlineData(Collection.OnlyOneEpicToImprove)]
    [InlineData(Collection.OnlyGemWeaponsMissing)]
    public void EveryBoxEndsWithItsCardsInAtMostFourEntries(Collection collection)
    {
        Own(collection);
        int received = 0;
        for (int seed = 0; seed < 200; seed++)
        {
            // Each seed drives four kinds of box in turn, so the order of the calls is part of
            // what a seed reproduces.
            Rng.Seed(seed);
            received += Check(Open(Boxes.OpenSimpleLootbox), 3, 4, gems: 3);
            received += Check(Open(Boxes.OpenGrandLootbox), 7, 10, gems: 5);
            received += Check(Open(() => Boxes.OpenCustomLootbox(1, 4, grandChest: true)), 7, 10, gems: 5);
            received += Check(Open(() => Boxes.OpenPremiumLootbox(grandChest: true, 3)), 21, 32, gems: 0);
        }

        // The sum holds because no weapon has cards at the start: each card announced must have
        // been added to a weapon.
        Assert.Equal(received, WeaponSystem.Weapons.Sum(weapon => weapon.CollectedCards));
        // The "or" joins the two patterns and not the conditions, so it reads: locked, with cards,
        // and either above Rare or hidden.
        Assert.DoesNotContain(WeaponSystem.Weapons, weapon => weapon is { IsUnlocked: false, CollectedCards: > 0 }
            && weapon.DatabaseWeapon() is { Rarity: > Rarity.Rare } or { HideUntillUnlocked: true });
    }

    [Fact]
    public void ACardThatCannotBeRedrawnJoinsAnEntry()
    {
        Own(Collection.OnlyOneEpicToImprove);

        // The four entries already fill the box. The three new cards may not open a fifth, so they
        // raise the amounts: 4 + 3 = 7.
        var cards = Boxes.GenerateLoot(3, Boxes.DefaultChance, [new(1, 1), new(2, 1), new(3, 1), new(4, 1)]);

        Assert.Equal([1, 2, 3, 4], cards.Select(entry => entry.Id));
        Assert.Equal(7, cards.Sum(entry => entry.CardsAmount));
    }

    [Fact]
    public void RaritiesComeAtTheirOddsAndAtMostHalfABoxIsPremium()
    {
        Own(Collection.Complete);
        static Rarity RarityOf(EquipableLoot entry) => Database.Weapons[entry.Id].Rarity;

        var shares = Enumerable.Range(0, 20000)
            .CountBy(_ => RarityOf(Boxes.GenerateLoot(1, Boxes.DefaultChance)[0]))
            .OrderBy(share => share.Key);
        // Dividing a count out of 20000 by 200 gives a percentage, which may be 0.9 points off.
        Assert.All(shares.Zip([52.9, 28.9, 14.6, 1.8, 1.8]),
            pair => Assert.Equal(pair.Second, pair.First.Value / 200.0, 0.9));

        var premiumCounts = Enumerable.Range(0, 200).Select(_ => Boxes.GenerateLoot(4, new RarityChance(0, 0, 99, 99))
            .Where(entry => RarityOf(entry) >= Rarity.Epic).Sum(entry => entry.CardsAmount));
        // Half of four cards is two. An exact maximum shows that the limit is reached and not
        // passed.
        Assert.Equal(2, premiumCounts.Max());
    }

    [Fact]
    public void CardsFavourTheNextWeaponInLineUntilItCanBeUnlocked()
    {
        static int Share(int id) =>
            Enumerable.Range(0, 1000).Count(_ => LootController.GenerateWeaponLoot(Rarity.Common).Id == id);
        // Drawing does not add cards, or weapon 1 would have its ten long before the thousand
        // draws end and lose its lead.
        Assert.InRange(Share(1), 800, 890);

        WeaponSystem.IncreaseWeaponCards(1, 10);

        Assert.InRange(Share(1), 10, 60);
        Assert.InRange(Share(2), 800, 890);
    }

    [Fact]
    public void ABoxThatIsLeftUnclaimedKeepsItsCoinsForThePlayer()
    {
        var loot = Open(() => Boxes.OpenPremiumLootbox(grandChest: false, 1));
        // The coins are announced but not yet paid out. The reload pays them, as nobody claimed
        // them before it.
        Assert.Equal((30, 0), (loot.Coins, CurrencySystem.Coins));

        SaveAndReload();

        Assert.Equal(30, CurrencySystem.Coins);
    }

    private static void Own(Collection collection)
    {
        if (collection == Collection.Empty)
            return;

        OwnEverything();
        // One epic stands for the gap: it is either put back to level 1 or locked again, and the
        // rest stays complete.
        var epic = WeaponSystem.CollectWeaponsByRarity(Rarity.Epic)[0];
        if (collection == Collection.OnlyOneEpicToImprove)
            epic.Level = 1;
        if (collection == Collection.OnlyGemWeaponsMissing)
            (epic.IsUnlocked, epic.Level) = (false, 0);
    }

    private static Loot Open(Action open)
    {
        List<Loot> raised = [];
        Boxes.OnLootAcquired += raised.Add;
        open();
        // Two delegates for the same list and method are equal, so this removes the handler added
        // above.
        Boxes.OnLootAcquired -= raised.Add;
        return Assert.Single(raised);
    }

    private static int Check(Loot loot, int fewest, int most, int gems)
    {
        int cards = loot.Weapons.Sum(entry => entry.CardsAmount);
        Assert.InRange(cards, fewest, most);
        Assert.InRange(loot.Weapons.Count, 1, 4);
        // Appending 0 makes the check fail on weapon 0 too, so it may not appear in a box.
        Assert.Distinct(loot.Weapons.Select(entry => entry.Id).Append(0));
        // A box gives either gems or coins: with no gems expected there must be coins, and
        // otherwise none.
        Assert.Equal((gems, gems == 0), (loot.Gems, loot.Coins > 0));
        return cards;
    }
}
