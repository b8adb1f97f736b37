/*
 * Plays two rounds of burst and finisher combo for a fighter in an outfit, and compares the meshes
 * shown before, during and after. The burst starts the transformation where the outfit has one,
 * and the end of the combo must bring the plain meshes back. Hits and finisher ids are gathered
 * over both rounds and checked at the end.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class FighterFinisherTests : SparringRun
{
    private const int Damage = 10;
    private const int Strength = 3;
    private const int Steps = 3;

    /// <summary>Each fighter in its first outfit, and in the one that transforms.</summary>
    public static TheoryData<int, int> EveryFighter =>
    [
        .. Looks.Outfits.Index().SelectMany(fighter => new[]
        {
            (fighter.Index, 0),
            (fighter.Index, Enumerable.Range(0, fighter.Item.Length)
                .Last(outfit => Transformation.TransformationAvailable(fighter.Index, outfit))),
        }),
    ];

    [Theory]
    [MemberData(nameof(EveryFighter))]
    public void Every_fighter_plays_each_of_its_finishers_to_the_end_with_its_whole_damage_and_looks_itself_again(
        int fighter, int outfit)
    {
        Wear(fighter, outfit);
        Ring.Opponent.HealthCapacity = 1_000_000;
        Ring.Opponent.Reset();
        var hits = HitsOn(Ring.Enemy);
        // Taken after dressing and before the first burst, as the look to return to.
        var plain = ShownMeshes();
        HashSet<int> finishers = [];

        // Finishers take turns, so a fighter with two needs two rounds to show both.
        foreach (int round in Enumerable.Range(0, 2))
        {
            Character.FinisherStrength = Strength;
            int[] combo = Ring.Player.GenerateCombo(Steps, enemy: false);
            finishers.Add(combo[^1]);
            Ring.Player.PlayFinisherBurst();
            Run(0.8f);
            Assert.Equal(Transformation.TransformationAvailable(fighter, outfit), !plain.SequenceEqual(ShownMeshes()));

            Finish(Ring.Player, () => Sparring.Attack(Ring.Player, Damage, combo));
            Run(1.5f);
            Assert.Equal(plain, ShownMeshes());
        }

        Assert.Equal(GameDatabase.Global.Fighters[fighter].FighterFinishers.ToHashSet(), finishers);
        // A round deals 10 + 10 + 3 * 10 = 50, so two rounds make 100.
        Assert.Equal(2 * Damage * (Steps - 1 + Strength), hits.Sum());
        Assert.Empty(Logged.Warnings);
    }

    private List<Mesh?> ShownMeshes() =>
        Ring.Player.Visuals.FindAllBelow<MeshRenderer>().Where(part => part.Mesh is not null).Select(part => part.Mesh)
            .ToList();
}
