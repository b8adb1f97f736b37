/*
 * Asks the game, enemy by enemy, what the next one carries, and checks the spacing of vault keys
 * and gem pouches and both ends of the chance roll.
 */
namespace LunchPunch.Tests.State;

public sealed class EnemyCargoTests : ProgressRun
{
    [Fact]
    public void EverySecondEnemyCarriesAKeyUntilTheVaultCanOpen()
    {
        List<bool> carried = [];
        for (int enemy = 0; enemy < 6; enemy++)
        {
            carried.Add(Game.NextEnemyHasVaultKey());
            // Enemies 1 and 3 bring the two keys collected here, which ends the pattern: enemy 5
            // carries none.
            if (carried[^1])
                Game.CollectVaultKey();
        }

        Assert.Equal([false, true, false, true, false, false], carried);
        Assert.Equal((2, 2), (Game.NextEnemyWithVaultKey, MissionSystem.TriggerCount("COLLECTED_VAULT_KEY")));
    }

    [Fact]
    public void PouchesStartAtTheFifthLevelAndAreAtLeastTenEnemiesApart()
    {
        Balance.Config.GemsPouchDropRate = 99;
        Game.CurrentLevel = 3;
        Assert.DoesNotContain(Enumerable.Range(0, 30), _ => Game.NextEnemyHasGemsPouch());

        Game.CurrentLevel = 4;
        // A rate of 99 makes each roll succeed, so the gap alone decides: ten enemies without,
        // then 10, ten without, then 21. The next would be 32.
        Assert.Equal([10, 21], Enumerable.Range(0, 30).Where(_ => Game.NextEnemyHasGemsPouch()).ToArray());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 2000)]
    public void ARollIsCertainAtBothEnds(int chance, int successes) =>
        Assert.Equal(successes, Enumerable.Range(0, 2000).Count(_ => Game.RollChance(chance)));
}
