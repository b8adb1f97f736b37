/*
 * Starts from a save with one pet and two trinkets equipped and follows them through the start-up,
 * the level, a lost fight and the return home.
 */
namespace LunchPunch.Tests.Battle;

public sealed class CompanionsInLevelTests : GameRun
{
    public CompanionsInLevelTests() => BootToHome(WithCompanions(SaveAt(34), 0, 4, 6));

    [Fact]
    public void The_equipped_pet_and_trinkets_outlast_the_start_up_and_follow_the_fighter_into_the_level()
    {
        StartLevel();
        Run(2);

        var pet = Stage.FindAll<Pet>().Single();
        Assert.Same(Flow.PetSpawnPoint, pet.Node.Parent);
        var trinkets = Stage.FindAll<Trinket>();
        // The two trinkets must take different places, in whichever order they are found.
        Assert.Equal([0, 1], trinkets.Select(trinket => trinket.Place).Order());
        Assert.All(trinkets, trinket =>
            Assert.InRange(Vector3.Distance(trinket.Node.Position, Flow.PlayerHuman.Character!.Node.Position), 1, 3));
    }

    [Fact]
    public void A_fallen_fighter_sends_them_away_and_the_next_try_brings_them_back_once()
    {
        StartLevel();
        LoseFight();
        Run(2);
        Assert.Empty(Stage.FindAll<Equipable>());

        Dialogs.DialogGameLost.Close(1);
        AwaitHome();
        Run(1);
        // One pet and two trinkets make three; a larger count would mean that something was
        // brought back twice.
        Assert.Equal(3, Stage.FindAll<Equipable>().Count);
    }
}
