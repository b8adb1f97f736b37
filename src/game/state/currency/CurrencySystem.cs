namespace LunchPunch.State;

/// <summary>Coins, gems, and the coins that the generator earns while the player is away.</summary>
public static class CurrencySystem
{
    private const int MaxOfflineHours = 8;

    public delegate void CurrencyChange(int value, int oldValue);

    public static event CurrencyChange OnCoinChange = (_, _) => { };

    public static event CurrencyChange OnGemsChange = (_, _) => { };

    public static int Coins { get; private set; }

    public static int Gems { get; private set; }

    /// <summary>Offline coins that wait to be claimed.</summary>
    public static int TimeoutCoins { get; private set; }

    /// <summary>False from a claim until offline coins are next banked.</summary>
    public static bool TimeoutCoinsReady { get; set; } = true;

    public static void SetCoins(int value)
    {
        int old = Coins;
        Coins = NotNegative(value, "coins");
        OnCoinChange(Coins, old);
    }

    public static void AddCoins(int value)
    {
        if (value > 0)
            SetCoins(Sum(Coins, value));
        else
            EngineLog.Error("Can't add negative amount of coins");
    }

    public static bool CanAffordCoins(int value) => Coins >= value;

    public static bool TrySpendCoins(int sum)
    {
        if (sum <= 0 || !CanAffordCoins(sum))
            return false;

        SetCoins(Coins - sum);
        return true;
    }

    public static void SetGems(int value)
    {
        int old = Gems;
        Gems = NotNegative(value, "gems");
        OnGemsChange(Gems, old);
    }

    public static void AddGems(int value)
    {
        if (value > 0)
            SetGems(Sum(Gems, value));
        else
            EngineLog.Error("Can't add negative amount of gems");
    }

    public static bool CanAffordGems(int value) => Gems >= value;

    public static bool TrySpendGems(int value)
    {
        if (value < 0)
            EngineLog.Error("Can't spend negative amount of gems");
        if (value < 0 || !CanAffordGems(value))
            return false;

        SetGems(Gems - value);
        return true;
    }

    /// <summary>The store holds eight hours of income at the generator's present level.</summary>
    public static void SetTimeoutCoins(int value)
    {
        value.MinMax(0, MaxOfflineHours * Balance.IdleCoinsPerHour(Game.LevelCritical));
        TimeoutCoins = value;
    }

    public static void AddTimeoutCoins(int value) => SetTimeoutCoins(Sum(TimeoutCoins, value));

    /// <summary>What the generator earns in so many seconds.</summary>
    public static int CalculateTimeoutCoinsAmount(long timePassed)
    {
        float seconds = Math.Clamp(timePassed, 0, MaxOfflineHours * TimeSpan.SecondsPerHour);
        return Maths.RoundToInt(seconds / 60 / 60 * Balance.IdleCoinsPerHour(Game.LevelCritical));
    }

    public static int CalculateTimeoutCoinsAward() => CalculateTimeoutCoinsAmount(Connection.GetTimeDifference());

    /// <summary>
    /// Banks the earnings of an absence that was long enough, and ends the absence there, so that it is banked once:
    /// the caller stores both records in one write.
    /// </summary>
    public static void HandleCoinsOnWakeup()
    {
        if (Connection.GetTimeDifference() <= Balance.Config.WaitBeforeGeneratingCoins)
            return;

        AddTimeoutCoins(CalculateTimeoutCoinsAward());
        Game.UpdateLastActiveTime();
        TimeoutCoinsReady = true;
    }

    /// <summary>Stops at the largest balance, where a plain sum would wrap round and wipe it out.</summary>
    internal static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    private static int NotNegative(int value, string currency)
    {
        if (value < 0)
            EngineLog.Warning($"Negative amount of {currency} set. Reverting to default value");
        return Math.Max(0, value);
    }
}
