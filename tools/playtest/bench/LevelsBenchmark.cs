using System.Diagnostics;
using Engine.Window;
using LunchPunch.Content;

namespace LunchPunch.Playtest;

/// <summary>
/// Thirty levels in a row, each won from the home screen and its pop-ups dismissed. What the game holds after the
/// fifth should be what it holds after the last, within a tenth: the heap, the objects in the scenes and the textures
/// on the graphics device.
/// </summary>
internal sealed class LevelsBenchmark(int seed) : Benchmark(seed)
{
    private const int Levels = 30;
    private const int FirstMeasured = 5;
    private const double Growth = 1.1;
    private const double PeakBudgetMiB = 300;
    private const int FramesDrawnToLoadTextures = 120;
    private const int LongestWayHome = 3000;

    // Enough of the frames are drawn for everything that the levels show to reach the graphics device.
    private const int FramesPerDrawing = 10;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        var save = SaveAt(0);
        save.LevelDamage = save.LevelHealth = 60;
        BootToHome(save);

        // Each enemy's meshes are built when it is first met, and kept; they are built ahead so as not to count.
        foreach (var look in Looks.Gangs.SelectMany(gang => gang))
            _ = look.Theme.torso;

        // The harness keeps every line that is logged; here only the errors are kept, so that the heap is the game's.
        EngineLog.Sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                Logged.Write(level, message);
        };

        int frames = 0;
        var sometimes = () =>
        {
            if (++frames % FramesPerDrawing == 0)
                window.Draw();
        };

        (double Heap, int Nodes, int Textures) first = default;
        for (int level = 1; level <= Levels; level++)
        {
            Draw = sometimes;
            WinLevel();
            if (level == FirstMeasured)
                first = Holdings(window);
        }

        var last = Holdings(window);
        yield return new Figure($"Heap after {Levels} levels", last.Heap, "MiB", first.Heap * Growth);
        yield return new Figure($"Objects after {Levels} levels", last.Nodes, "nodes", first.Nodes * Growth);
        yield return new Figure($"Textures after {Levels} levels", last.Textures / 1048576.0, "MiB",
            first.Textures / 1048576.0 * Growth);
        yield return new Figure("Peak memory of the process", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0,
            "MiB", PeakBudgetMiB);
    }

    private static int NodesBelow(Node node)
    {
        int count = 1;
        foreach (var child in node.Children)
            count += NodesBelow(child);
        return count;
    }

    private void WinLevel()
    {
        StartLevel();
        FightUntil(() => IsShown(Dialogs.DialogGameWon));

        // The vault stays shut; its own screens are not what this measures.
        Game.SetCollectedVaultKeys(0);
        for (int frame = 0; !IsHomeScreenUp(); frame++)
        {
            if (frame > LongestWayHome)
                throw new PlayFailure(Situation);

            if (Ad is not null)
            {
                FinishAd();
            }
            else if (Dialog.ActiveDialogs.FindLast(IsInTheWay) is { } popUp)
            {
                popUp.Close(0);
                Run(1);
            }
            else
            {
                Step();
            }
        }

        AwaitHome();
    }

    private bool IsHomeScreenUp() =>
        IsShown(Dialogs.DialogIntro) && !Dialog.ActiveDialogs.Exists(IsInTheWay) && Ad is null;

    /// <summary>The pop-ups that the home screen brings up in time: an outfit to claim, missions to see.</summary>
    private static bool IsInTheWay(Dialog dialog) =>
        dialog != Dialogs.DialogIntro && dialog != Dialogs.DialogNavigation && IsShown(dialog);

    /// <summary>What is held once the home screen has been drawn for a while and the collector has run.</summary>
    private (double Heap, int Nodes, int Textures) Holdings(GameWindow window)
    {
        Draw = window.Draw;
        Step(FramesDrawnToLoadTextures);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        int nodes = Stage.Scenes.ToArray().Sum(scene => scene.Nodes.ToArray().Sum(NodesBelow));
        return (heap, nodes, window.TextureBytes);
    }
}
