using System.Text.Json.Nodes;
using Engine.Storage;

namespace LunchPunch.Playtest;

/// <summary>Loads what a data folder on disk holds through the game's own loader, in this process.</summary>
internal static class SaveCheck
{
    private const string LockName = "running.lock";

    /// <summary>Leaves a save in the folder from which there is plenty to press: coins to spend and levels to play.</summary>
    /// <returns>The fingerprint of the file.</returns>
    public static string Prepare(string folder, int seed)
    {
        using var run = new GameRun(seed);
        Preferences.SetString(Game.GAME_DATA, GameRun.SaveAt(4, coins: 2500, gems: 60).ToString());
        Preferences.SetString(Phone.QelKitStandIn.RatePromptKey, "5");
        Preferences.Flush();

        byte[] bytes = run.Files.Read(Preferences.FileName);
        File.WriteAllBytes(Path.Combine(folder, Preferences.FileName), bytes);
        return Preferences.Fingerprint(bytes);
    }

    /// <summary>
    /// Loads the folder as the game starts: the file must be sound, and the progress that it holds must be what the
    /// game goes on with. Anything logged as an error or a damaged file fails it.
    /// </summary>
    /// <returns>The fingerprint of the file that was loaded.</returns>
    public static string Load(string folder, int seed)
    {
        using var run = new GameRun(seed);
        foreach (var file in new DirectoryInfo(folder).GetFiles().Where(file => file.Name != LockName))
            run.Files.Write(file.Name, File.ReadAllBytes(file.FullName));
        if (!run.Files.List().Contains(Preferences.FileName))
            throw new PlayFailure("There is no save at all.");

        Preferences.Load();
        if (run.Logged.Warnings.FirstOrDefault(warning => warning.Contains("damaged", StringComparison.Ordinal)) is { } damaged)
            throw new PlayFailure($"The save did not load as it was: {damaged}");

        var stored = JsonNode.Parse(Preferences.GetString(Game.GAME_DATA, "{}"))!;
        GameInitializer.LoadAndInitGameSave();
        var kept = ((int?)stored[nameof(GameSaveData.Coins)] ?? 0, (int?)stored[nameof(GameSaveData.CurrentLevel)] ?? 0);
        if ((CurrencySystem.Coins, Game.CurrentLevel) != kept)
        {
            throw new PlayFailure(
                $"The save holds {kept.Item1} coins at level index {kept.Item2}, and the game went on with {CurrencySystem.Coins} at {Game.CurrentLevel}.");
        }

        run.Logged.FailOnErrors();
        return Preferences.Fingerprint(File.ReadAllBytes(Path.Combine(folder, Preferences.FileName)));
    }
}
