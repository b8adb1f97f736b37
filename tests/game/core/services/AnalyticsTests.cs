/*
 * Checks how analytics events are written and sent: the JSON of single values, the fields that
 * reach the phone, and development runs that log without sending. Start-up sends events of its
 * own, so the tests that read Tracked step once and clear it before they register anything.
 * FilledValues flattens an event to one line for comparison.
 */
namespace LunchPunch.Tests.Core;

public sealed class AnalyticsTests : GameRun
{
    /// <summary>
    /// A string that reads as a finite number is written as one, so "007" becomes 7, while "1e999"
    /// stays text. So does "1,2", although the German culture set below would read it as 1.2.
    /// </summary>
    [Theory]
    [InlineData(123456789, "123456789")]
    [InlineData(0.1f, "0.1")]
    [InlineData("007", "7")]
    [InlineData("x2", "\"x2\"")]
    [InlineData("1,2", "\"1,2\"")]
    [InlineData(true, "\"True\"")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData("1e999", "\"1e999\"")]
    [InlineData(new[] { 1.5f, 2 }, "\"1.5,2\"")]
    public void ValuesAreWrittenAlikeUnderADecimalComma(object value, string written)
    {
        using var culture = new CultureScope("de-DE");

        string json = AnalyticsManager.ConvertDictionaryToJson(new() { ["h"] = 3, ["v"] = value });

        Assert.Equal($$"""{"h": 3, "v": {{written}}}""", json);
    }

    [Fact]
    public void EachKindOfEventReachesThePhoneWithItsValuesInPlace()
    {
        StartSdk();
        Step();
        Tracked.Clear();
        Dictionary<string, object> player = new() { ["h"] = 3 };

        AnalyticsManager.RegisterLevelFailed(7, "diner", 1, player, []);
        AnalyticsManager.RegisterBattleStart(2, player, new() { ["hp"] = 0.5f });
        AnalyticsManager.RegisterBattleLost(2, player, []);
        // An income of zero sends nothing, which is why eight calls give seven events.
        AnalyticsManager.RegisterSoftIncome(0, 100, "vault");
        AnalyticsManager.RegisterSoftOutcome(5, 95, "weapon_upgrade");
        AnalyticsManager.RegisterHardIncome(2, 12, "gem_pouch");
        AnalyticsManager.RegisterAcquireNewItem(4, SourceType.Ads, "chef", new() { ["type"] = "skin" });
        // Both dictionaries end up in one object, with the weapon's own values ahead of the
        // player's.
        AnalyticsManager.RegisterWeaponUsed("fork_1", player, new() { ["x"] = 1 });
        Step();

        // The texts are compared exactly, down to the blank after a colon: extra1 and extra2 have
        // it, paramsJson does not.
        Assert.Equal(
            [
                """level_failed level=7 score=1 extra1={"h": 3} extra2={} tag=diner""",
                """chunk_started name={"h": 3} number=2 paramsJson={"hp":0.5}""",
                """chunk_failed param1=2 extra1={"h": 3} extra2={}""",
                "soft_outcome amount=5 total=95 place=weapon_upgrade",
                "hard_income param1=2 param2=12 extra1=gem_pouch",
                """item name=chef ownedItems=4 sourceType=2 paramsJson={"type":"skin"}""",
                """weapon_used extra1=fork_1 extra2={"x": 1, "h": 3}""",
            ],
            Tracked.Select(FilledValues));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ADevelopmentRunOnlyLogsItsEvents(bool developmentBuild, bool developerBlock, bool sent)
    {
        StartSdk();
        Step();
        Tracked.Clear();
        Host.IsDevelopmentBuild = developmentBuild;
        DeveloperSettings.Current = developerBlock ? new DeveloperSettings() : null;
        // Set in all three cases, because the log lines are expected whether or not the events are
        // sent.
        Balance.Config.EnableDebug = 1;

        AnalyticsManager.RegisterDialogOpened("DialogVault");
        AnalyticsManager.RegisterHardOutcome(5, 7, "premium_chest");
        Step();

        Assert.Equal(sent ? ["screen", "hard_outcome"] : [], Tracked.Select(tracked => tracked.Name));
        // An outcome is passed as 5 but logged as -5.
        Assert.Equal(
            ["[game][analytics]Dialog Opened DialogVault", "[game][analytics]Hard Outcome -5, Total 7. Place: premium_chest"],
            Logged.Infos.Where(line => line.StartsWith("[game][analytics]", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Drops null, empty and "0" values to keep the expected lines short. A field that is rightly
    /// zero therefore goes unseen here, and so would one that became zero by mistake.
    /// </summary>
    private static string FilledValues(TrackedEvent tracked) => string.Join(' ', tracked.Values
        .Where(entry => tracked[entry.Key] is not (null or "" or "0"))
        .Select(entry => $"{entry.Key}={entry.Value}")
        .Prepend(tracked.Name));
}
