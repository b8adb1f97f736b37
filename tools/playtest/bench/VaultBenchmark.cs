using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>The vault with every chest opening: the room, six open chests, their glows and particles.</summary>
internal sealed class VaultBenchmark(int seed) : Benchmark(seed)
{
    private const int Frames = 240;
    private const int EmptyFramesForAFight = 12;
    private const double SlowestFrameBudget = 50;
    private const string EveryChest = """{"game_settings":{"GrantedVaultKeys":6}}""";

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Draw = window.Draw;
        Settle();
        double empty = Median(TimeFrames(Frames));

        var save = SaveAt(3);
        save.CollectedVaultKeys = 6;
        BootToHome(save, EveryChest);
        StartLevel();
        Flow.WinInstantly();
        ContinueIntoVault();
        AwaitVault();
        for (int i = 0; i < TheVault.Chestboxes.Length; i++)
            TheVault.Chestboxes[i].Click();

        var frames = TimeFrames(Frames);
        yield return new Figure("Vault with its chests opening, median frame", Median(frames), "ms", empty * EmptyFramesForAFight);
        yield return new Figure("Vault with its chests opening, slowest frame", frames.Max(), "ms", SlowestFrameBudget);

        // For scale, and steady under load.
        var counts = DrawCounts.LastFrame;
        yield return new Figure("Vault, draw calls in a frame", counts.DrawCalls, "");
        yield return new Figure("Vault, triangles in a frame", counts.Triangles, "");
        yield return new Figure("Vault, pixels cleared for drawing", counts.LayerPixels / 1e6, "M");
    }
}
