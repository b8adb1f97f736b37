/*
 * Times the same boss fight before every environment, with an empty frame measured at the start as
 * the yardstick. The fight is brought to the player's turn once, and the loop then only swaps the
 * scenery and settles, so no move is played in the timed frames.
 */
using Engine.Window;
using LunchPunch.Content;

namespace LunchPunch.Playtest;

/// <summary>The real game, drawn: a boss fight with a weapon ready, in front of each environment in turn.</summary>
internal sealed class SceneryBenchmark(int seed) : Benchmark(seed)
{
    private const int Frames = 200;
    private const int EmptyFramesForAFight = 12;
    private const int BossLevel = 34;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        var empty = EmptyFrame(window);
        yield return empty;

        var save = SaveAt(BossLevel, coins: 12500, gems: 220);
        save.LevelDamage = save.LevelHealth = 80;
        // Turns off the drawing that EmptyFrame turned on, so the boot and the way to the boss are
        // only updated. It is set again before the first scenery is timed.
        Draw = null;
        BootToHome(save);
        WeaponSystem.EquipWeaponToSlot(0, WeaponSystem.StarterWeaponId);
        StartLevel();
        FightUntil(() => Flow.IsBossLevel() && IsPlayersTurn);
        Flow.WeaponProgressBar.FillUpBar();
        Draw = window.Draw;
        foreach (var (id, scenery) in Sceneries.All.Index())
        {
            Flow.Environment.SetEnvironment(id, Environment.EnvironmentType.Endless);
            // Renderers that have no mesh count as 0 triangles.
            int triangles = Flow.Environment.environments[id].environment!.FindAllBelow<MeshRenderer>()
                .Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
            yield return new Figure($"Triangles of {scenery.Name}, all four chunks", triangles, "");
            Settle();
            yield return new Figure(
                $"Boss fight in {scenery.Name}, median frame", Median(TimeFrames(Frames)), "ms", empty.Value * EmptyFramesForAFight);
        }

        // For scale: the same fight with nothing behind it, which shows what the scenery adds.
        Flow.Environment.environments[Flow.Environment.activeEnvironment].environment!.SetActive(false);
        Settle();
        // It has no budget, so it can't fail the run.
        yield return new Figure("Boss fight without scenery, median frame", Median(TimeFrames(Frames)), "ms");
    }
}
