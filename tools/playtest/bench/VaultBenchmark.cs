using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>
/// The vault with every chest opening: the room, six open chests, their glows and particles. It is not a fight, so it
/// is held to what any screen must meet: its slow frames within twice its median, and none over 50 ms.
/// </summary>
internal sealed class VaultBenchmark(int seed) : Benchmark(seed)
{
    private const int MostFrames = 240;
    private const string EveryChest = """{"game_settings":{"GrantedVaultKeys":6}}""";

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Draw = window.Draw;
        var save = SaveAt(3);
        save.CollectedVaultKeys = 6;
        BootToHome(save, EveryChest);
        StartLevel();
        Flow.WinInstantly();
        ContinueIntoVault();
        AwaitVault();
        for (int i = 0; i < TheVault.Chestboxes.Length; i++)
            TheVault.Chestboxes[i].Click();

        // Only while the vault is shown: once the last chest has paid, the home screen comes back.
        var frames = TimeFramesWhile(() => Flow.VaultActive, MostFrames);
        yield return new Figure("Vault, frames while it is shown", frames.Length, "");
        yield return new Figure("Vault with its chests opening, median frame", Median(frames), "ms");
        foreach (var figure in SlowFrames("Vault", frames))
            yield return figure;

        // For scale, and steady under load.
        var counts = DrawCounts.LastFrame;
        yield return new Figure("Vault, draw calls in a frame", counts.DrawCalls, "");
        yield return new Figure("Vault, triangles in a frame", counts.Triangles, "");
        yield return new Figure("Vault, pixels cleared for drawing", counts.LayerPixels / 1e6, "M");
    }
}
