/*
 * Pins the numbers of the game's economy and difficulty formulas, and the way remote settings
 * reach them. Most tests pass a settings object through Configure, which starts the SDK with it
 * and has Balance read it, then compare formula results with Expect. The combo and kill buff tests
 * change Balance.Config directly instead.
 */
namespace LunchPunch.Tests.Core;

public sealed class BalanceTests : GameRun
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void TheDefaultsGiveTheKnownNumbers(string locale)
    {
        using var culture = new CultureScope(locale);
        // The defaults make a round trip through JSON, so the numbers below also prove that
        // writing and reading them loses nothing, in a locale with a decimal comma too.
        Configure(RecordJson.Write(new QelKitGameConfig()));

        // Expect counts from 1, so n - 1 starts the second argument at 0. The level climbs by one
        // from 7 and stops at the 10 given, and a negative number still gives level 1.
        Expect([7, 8, 9, 10, 10], n => Balance.EnemyLevel(10, n - 1));
        Expect([1, 1, 1, 1], n => Balance.EnemyLevel(-3, n - 1));
        Expect([5, 5, 6, 8, 10, 12, 15, 19, 23, 27], n => Balance.EnemyDamagePower(n, EnemyType.Normal));
        Expect([5, 5, 6, 8, 10, 13, 16, 20, 24, 28], n => Balance.EnemyDamagePower(n, EnemyType.Boss));
        Expect([45, 45, 50, 60, 75, 95, 120], n => Balance.EnemyHealth(n - 1, EnemyType.Normal));
        Expect([180, 200, 240, 300, 380, 480], n => Balance.EnemyHealth(n, EnemyType.WorldBoss));
        // The cast walks through the first three enemy types by their numeric values.
        Expect([30, 60, 30], n => Balance.EnemyCoinReward(3, (EnemyType)(n - 1)));
        Expect([1, 1, 2, 2, 2, 3], n => Balance.EnemyCoinRewardOverkill(n, EnemyType.Normal));
        Expect([10, 11, 13, 16, 20], Balance.PlayerDamagePower);
        Expect([100, 105, 115, 130, 150], Balance.PlayerHealth);
        Expect([25, 30, 40, 55, 75], Balance.IdleCoinsPerHour);
        Expect([10, 37, 81, 139, 213, 301], Balance.NextPlayerHealthUpgradeCost);
        Expect([15, 56, 121, 209, 319, 451], Balance.NextPlayerDamageUpgradeCost);
        Expect([1500, 3350, 5250, 7150, 9000, 10850], n => Balance.GetUpgradePrice(n - 1, Rarity.Common));
        Assert.Equal((225, 45), (Balance.LevelCompleteBonus(5, 4), Balance.LevelCompleteBonus(1, 3)));
        Assert.Equal((170, 225), (Balance.CalculateCombatPower(3, 2), Balance.GetAllUpgradesCost()));
    }

    [Fact]
    public void RemoteValuesReachTheFormulasWhateverTheLocale()
    {
        // German writes 2,5 and uses the point to group thousands, so a parse that followed the
        // locale could turn 2.5 into 25.
        using var culture = new CultureScope("de-DE");

        Configure("""{"UseOldEnemyGrowthFormula": 2, "BossHealthMultiplier": 2.5}""");

        Expect([8, 8, 9, 10, 10], n => Balance.EnemyLevel(10, n - 1));
        Expect([16, 17, 19], n => Balance.EnemyLevel(20, n - 1));
        // Normal health at levels 1 and 2 is 45 and 50. Times 2.5 that is 112.5, which comes out
        // as 112, and 125.
        Expect([112, 125], n => Balance.EnemyHealth(n, EnemyType.Boss));
    }

    [Fact]
    public void TheKillBuffOfTheWeaponInHandIsCutToWholeCoins()
    {
        Boot();
        // The config must have arrived before the test changes a value in it, and the human player
        // must exist to be given a weapon.
        RunUntil(() => Balance.ConfigReceived && !IntroManager.Inst.IsAlive());
        var weapon = GameDatabase.Global.Weapons
            .First(weapon => weapon.ActiveBuffs.Any(buff => buff.Type == BuffType.IncKillReward));
        MainManager.Inst.PlayerHuman.EquipWeapon(weapon.Index);

        // Dividing by the buff's level makes level times multiplier 15 percent whatever weapon was
        // found. The plain reward of 30 then becomes 34.5 and is cut to 34.
        Balance.Config.KillBuffMultiplier = 15 / Game.GetPlayerBuffLevel(BuffType.IncKillReward);

        Assert.Equal(34, Balance.EnemyCoinReward(3, EnemyType.Normal));
        Assert.Equal(15, Balance.EnemyCoinRewardMajorDamage(3, EnemyType.Normal));
    }

    [Theory]
    [InlineData(2, 4, 2, new[] { 2, 3, 4 })]
    [InlineData(2, 4, 3, new[] { 1, 2, 3 })]
    [InlineData(0, 0, 0, new[] { 1 })]
    [InlineData(0, 0, 5, new[] { 1 })]
    public void CombosSpanTheirRangeAndEaseAfterFailures(int least, int most, int failures, int[] lengths)
    {
        (Balance.Config.MinimumEnemyCombo, Balance.Config.MaximumEnemyCombo) = (least, most);
        Game.AdaptiveFailureCount = failures;

        // A hundred rolls make it practically certain that each possible length turns up, so the
        // comparison can be exact.
        var rolled = Enumerable.Range(0, 100).Select(_ => Balance.EnemyComboCount(0, EnemyType.Normal));

        Assert.Equal(lengths, rolled.Distinct().Order());
    }

    [Fact]
    public void NestedListsAreReadOnceAndTheFirstMatchWins()
    {
        int received = 0;
        Balance.OnConfigReceived = () => received++;
        Configure(RecordJson.Write(new QelKitGameConfig
        {
            BeginngingJsonLevels = """
                {"LevelOverrides":[null,{"LevelId":5,"OverrideLevelId":12},{"LevelId":5,"OverrideLevelId":3}]}
                """,
            GemPricesJson = """
                {"GemPrices":[{"Price":750,"FighterId":1,"OutfitId":3,"WeaponId":-1,"LoadoutId":-1},
                {"Price":0,"WeaponId":7},{"Price":90,"WeaponId":7,"LoadoutId":2}]}
                """,
        }));

        // Configure has already read the config, so this second call must not announce it again.
        Balance.RetrieveConfigVariables();

        Assert.Equal(1, received);
        Assert.Equal((12, -1), (Balance.Config.GetLevelOverrideIndex(5), Balance.Config.GetLevelOverrideIndex(6)));
        Assert.Equal((750, 0), (Balance.GetGemPriceOutfit(1, 3), Balance.GetGemPriceOutfit(1, 2)));
        // Weapon 7 gets the 0 of its first entry, not the 90 of the next, so a price of 0 counts
        // as a match. The loadout still finds that later entry.
        Assert.Equal((0, 90), (Balance.GetGemPriceWeapon(7), Balance.GetGemPriceLoadout(2)));
    }

    [Fact]
    public void AMalformedNestedListIsReportedAndTheRestHolds()
    {
        // The inner text is a lone brace and fails to parse, while the plain value beside it must
        // still apply: 70 in place of the default 100.
        Configure("""{"BasePlayerHealth": 70, "BeginngingJsonLevels": "{"}""");

        Logged.TakeError("Error on remote config retrieval: ");
        Assert.True(Balance.ConfigReceived);
        Assert.Equal(70, Balance.PlayerHealth(1));
    }

    private static void Expect(int[] values, Func<int, int> ofNumberFromOne) =>
        Assert.Equal(values, Enumerable.Range(1, values.Length).Select(ofNumberFromOne));

    /// <summary>
    /// The text is put into the outer JSON as it stands, so it has to be a complete JSON object.
    /// </summary>
    private void Configure(string gameSettings)
    {
        StartSdk($$"""{"game_settings": {{gameSettings}}}""");
        Balance.RetrieveConfigVariables();
    }
}
