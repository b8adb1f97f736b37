/*
 * Applies a typed number to the level, currencies, upgrade levels or outfit progress.
 * ListValueCommands wraps each method in a DebugValueCommand, which parses the field's text and
 * calls the method only when that succeeds. The currency and stat commands add the number to the
 * present value, whatever their names say.
 */
namespace LunchPunch.Menus;

// The commands that take a value, which the panel reads from its field.
public sealed partial class DebugController
{
    /// <summary>
    /// The level and the passed flag are saved first, then FirstAwake and FirstStart run in that
    /// order to set the flow up anew.
    /// </summary>
    public void LoadLevel(int value)
    {
        Game.CurrentLevel = value;
        Game.SetTutorialPassed(true);
        Game.SaveDataImmediate(saveTime: true);
        Flow.FirstAwake();
        Flow.FirstStart();
        Dialogs.DialogIntro.Refresh(true);
        Log($"Loaded level {value}");
    }

    /// <summary>
    /// The value is a change, not a balance: 50 adds and -50 takes away.
    /// </summary>
    public void SetCoins(int value)
    {
        CurrencySystem.SetCoins(CurrencySystem.Sum(CurrencySystem.Coins, value));
        Game.SaveDataImmediate(saveTime: true);
        MainReferencer.Widgets.CoinWidget.Bounce();
        Log(value < 0
            ? $"Spent <b>{value}</b> coins. Balance: <b>{CurrencySystem.Coins}</b>"
            : $"Added <b>{value}</b> coins. Balance: {CurrencySystem.Coins}");
    }

    public void SetGems(int value)
    {
        CurrencySystem.SetGems(CurrencySystem.Sum(CurrencySystem.Gems, value));
        Game.SaveDataImmediate(saveTime: true);
        MainReferencer.Widgets.GemWidget.Bounce();
        Log(value < 0
            ? $"Spent <b>{value}</b> gems. Balance: <b>{CurrencySystem.Gems}</b>"
            : $"Added <b>{value}</b> gems. Balance: {CurrencySystem.Gems}");
    }

    public void SetHealthStats(int value)
    {
        ChangeLevel(Game.SetLevelHealth, Game.LevelHealth, value);
        // Read again after the change, so the log shows the stored level.
        Log($"Set Health Stats to LV.{Game.LevelHealth}");
    }

    public void SetDamageStats(int value)
    {
        ChangeLevel(Game.SetLevelDamage, Game.LevelDamage, value);
        Log($"Set Damage Stats to LV.{Game.LevelDamage}");
    }

    public void SetOfflineGeneratorStats(int value) => ChangeLevel(Game.SetLevelCritical, Game.LevelCritical, value);

    /// <summary>
    /// Opens the outfit claim right after adding the progress, without a won fight.
    /// </summary>
    public void SetOutfitProgress(float value)
    {
        FighterSystem.AddOutfitProgress(value);
        Dialogs.DialogGameWon.DoOpenClaimOutfit();
    }

    private static void AddCoins(int amount)
    {
        CurrencySystem.AddCoins(amount);
        Game.SaveDataImmediate(saveTime: true);
        MainReferencer.Widgets.CoinWidget.Bounce();
    }

    private static void AddGems(int amount)
    {
        CurrencySystem.SetGems(CurrencySystem.Sum(CurrencySystem.Gems, amount));
        Game.SaveDataImmediate(saveTime: true);
        MainReferencer.Widgets.GemWidget.Bounce();
    }

    /// <summary>
    /// The level is the one read before the call: 4 with a change of 3 sets 7, and a negative
    /// change lowers it. No limit is applied here. Setting comes first so that the save and the
    /// buttons see the new level.
    /// </summary>
    private static void ChangeLevel(Action<int> set, int level, int change)
    {
        set(level + change);
        Game.SaveDataImmediate(saveTime: true);
        Dialogs.DialogIntro.UpdateUpgradeButtons();
    }

    /// <summary>
    /// The plain constructor takes whole numbers only; Fraction also takes 0.5.
    /// </summary>
    private List<DebugValueCommand> ListValueCommands() =>
    [
        new(nameof(LoadLevel), LoadLevel),
        new(nameof(SetCoins), SetCoins),
        new(nameof(SetGems), SetGems),
        new(nameof(SetHealthStats), SetHealthStats),
        new(nameof(SetDamageStats), SetDamageStats),
        new(nameof(SetOfflineGeneratorStats), SetOfflineGeneratorStats),
        DebugValueCommand.Fraction(nameof(SetOutfitProgress), SetOutfitProgress),
    ];
}
