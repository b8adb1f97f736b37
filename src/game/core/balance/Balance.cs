namespace LunchPunch.Core;

/// <summary>
/// Every number of the game's growth and economy. Levels below 1 count as 1. The arithmetic is in single precision
/// and halves round to even: prices that players know depend on both, and on the order of the operations.
/// </summary>
public static partial class Balance
{
    /// <summary>The defaults until <see cref="RetrieveConfigVariables"/> has run.</summary>
    public static QelKitGameConfig Config { get; set; } = new();

    public static Action? OnConfigReceived { get; set; }

    public static bool ConfigReceived { get; private set; }

    /// <summary>Takes over the SDK's game settings, once: the tuning never changes under a running game.</summary>
    public static void RetrieveConfigVariables()
    {
        if (ConfigReceived)
            return;

        try
        {
            Config = QelKit.gameConfig;
            Config.LevelOverrides = WithoutNulls(Config.LevelOverrides);
            Config.GemPrices = WithoutNulls(Config.GemPrices);
            if (MainManager.Inst?.GameModeManager is not { Overriden: true })
                ReadLevelOverrides();
            ReadGemPrices();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Error on remote config retrieval: {exception.Message}");
        }

        OnConfigReceived?.Invoke();
        ConfigReceived = true;
    }

    private static void ReadLevelOverrides()
    {
        if (Config.BeginngingJsonLevels == "")
            return;

        var holder = RecordJson.Read<LevelOverrideHolder>(Config.BeginngingJsonLevels);
        Config.LevelOverrides = WithoutNulls(holder?.LevelOverrides);
        string overrides = string.Join(", ", Config.LevelOverrides.AsEnumerable());
        EngineLog.Info($"Overriden levels set: <color=#00FF00>{overrides}</color>");
    }

    private static void ReadGemPrices()
    {
        if (Config.GemPricesJson == "")
            return;

        Config.GemPrices = WithoutNulls(RecordJson.Read<GemPriceHolder>(Config.GemPricesJson)?.GemPrices);
        EngineLog.Info(string.Concat(Config.GemPrices.Select(entry =>
            $"<color=#00FF00> Overriden price: {entry.Price} > FighterId {entry.FighterId} > "
            + $"OutfitId {entry.OutfitId} > WeaponId {entry.WeaponId} </color>    ........    ")));
    }

    private static T[] WithoutNulls<T>(T[]? entries) => [.. entries?.OfType<T>() ?? []];

    private static int AtLeastOne(int level) => Math.Max(level, 1);

    private static int Round(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    private static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>A value that grows by one more step at each level: 1, 2, 3 and so on.</summary>
    private static int Grown(int first, int step, int level)
    {
        long reached = AtLeastOne(level);
        return first + step * (int)(reached * (reached - 1) / 2);
    }
}
