/*
 * Turns game events into SDK calls and lines in the analytics log. A Register method flattens maps
 * to JSON text where it needs to, hands the SDK call to Send as a delegate, and then passes the
 * log line to Note. The two outlets are switched separately: Send by the kind of run, Note by
 * EnableDebug. Battle ends, currency changes and weapon events go through shared helpers, which
 * are told the event name, title or SDK call to use.
 */
using System.Collections;
using System.Globalization;
using Map = System.Collections.Generic.Dictionary<string, object>;

namespace LunchPunch.Core;

/// <summary>
/// The game's analytics events, each written to the analytics log and, outside a development run, sent through the SDK.
/// </summary>
public static class AnalyticsManager
{
    /// <summary>
    /// Gates the log only; events are still sent while it is off.
    /// </summary>
    public static bool EnableDebug { get; set; } = true;

    public static void RegisterLevelStarted(int level, string worldName, Map playerInfo)
    {
        string player = ConvertDictionaryToJson(playerInfo);
        Send(() => QelKit.trackLevelStarted(worldName, level, 0, player));
        Note($"Level started {level}, {worldName}, {player}");
    }

    public static void RegisterLevelCompleted(
        int level, string worldName, int hadRevivals, Map playerInfo, Map timesUsedWeapon)
    {
        var (player, extra) = (ConvertDictionaryToJson(playerInfo), ConvertDictionaryToJson(timesUsedWeapon));
        Send(() => QelKit.trackLevelCompleted(worldName, level, hadRevivals, player, 0, extra));
        Note($"Level completed {level}, {worldName}, Had revivals: {hadRevivals}, pInfo : {player}, {extra}");
    }

    public static void RegisterLevelFailed(int level, string worldName, int hadRevivals, Map playerInfo, Map extraInfo)
    {
        var (player, extra) = (ConvertDictionaryToJson(playerInfo), ConvertDictionaryToJson(extraInfo));
        Send(() => QelKit.trackLevelFailed(worldName, level, hadRevivals, player, 0, extra));
        Note($"Level failed {level}, {worldName}, pInfo : {player}, {extra}");
    }

    public static void RegisterBattleStart(int enemyNumber, Map playerInfo, Map battleInfo)
    {
        string player = ConvertDictionaryToJson(playerInfo);
        // The SDK gets the battle map itself here, while the log gets it as JSON.
        // RegisterBattleEnd sends both maps as text.
        Send(() => QelKit.trackChunkStarted(player, enemyNumber, battleInfo));
        NoteBattle("Battle Start", player, enemyNumber, ConvertDictionaryToJson(battleInfo));
    }

    public static void RegisterBattleCompleted(int enemyNumber, Map playerInfo, Map battleInfo) =>
        RegisterBattleEnd("chunk_completed", "Battle Completed", enemyNumber, playerInfo, battleInfo);

    public static void RegisterBattleLost(int enemyNumber, Map playerInfo, Map battleInfo) =>
        RegisterBattleEnd("chunk_failed", "Battle Lost", enemyNumber, playerInfo, battleInfo);

    public static void RegisterAcquireNewItem(int ownedItems, SourceType sourceId, string itemName, Map customData)
    {
        Send(() => QelKit.trackItem(itemName, ownedItems, sourceId, customData));
        NoteItem("Acquired Item", itemName, sourceId, ownedItems, customData);
    }

    public static void RegisterItemLost(int ownedItems, SourceType sourceId, string itemName, Map customData)
    {
        Send(() => QelKit.trackItemLoss(itemName, ownedItems, sourceId, customData));
        NoteItem("Lost Item", itemName, sourceId, ownedItems, customData);
    }

    public static void RegisterSoftIncome(int amount, int total, string place) =>
        RegisterCurrency("Soft Income +", amount, total, place, QelKit.trackSoftIncome);

    public static void RegisterSoftOutcome(int amount, int total, string place) =>
        RegisterCurrency("Soft Outcome -", amount, total, place, QelKit.trackSoftOutcome);

    /// <summary>
    /// Hard currency goes out as a generic event built by GemEvent, where soft currency has SDK
    /// methods of its own.
    /// </summary>
    public static void RegisterHardIncome(int amount, int total, string place) =>
        RegisterCurrency("Hard Income +", amount, total, place, GemEvent("hard_income"));

    public static void RegisterHardOutcome(int amount, int total, string place) =>
        RegisterCurrency("Hard Outcome -", amount, total, place, GemEvent("hard_outcome"));

    public static void RegisterDialogOpened(string name)
    {
        Send(() => QelKit.trackScreen(name, 0, null));
        Note($"Dialog Opened {name}");
    }

    public static void RegisterUpgrade(string tag, Map playerInfo)
    {
        string player = ConvertDictionaryToJson(playerInfo);
        Send(() => QelKit.trackEvent("upgrade", tag, player));
        Note($"Registered upgrade {tag}, pInfo: {player}");
    }

    public static void RegisterWeaponUpgrade(string weaponName, Map playerInfo, Map data)
    {
        string json = TrackWeapon("weapon_upgraded", weaponName, playerInfo, data);
        Note($"Registered weapon upgrade {weaponName}, data: {json}");
    }

    public static void RegisterWeaponCardReceived(string weaponName, Map playerInfo, Map data)
    {
        string json = TrackWeapon("weapon_card_received", weaponName, playerInfo, data);
        Note($"Registered weapon card received {weaponName}, data: {json}");
    }

    public static void RegisterWeaponUsed(string weaponName, Map playerInfo, Map customData)
    {
        string json = TrackWeapon("weapon_used", weaponName, playerInfo, customData);
        Note($"Registered weapon used {weaponName}, custom Json: {json}");
    }

    /// <summary>
    /// The format that the publisher's reports read: whatever looks like a number is bare, a collection is one text
    /// with commas, and nothing is escaped.
    /// </summary>
    public static string ConvertDictionaryToJson(Map map) =>
        $"{{{string.Join(", ", map.Select(entry => $"\"{entry.Key}\": {JsonValue(entry.Value)}"))}}}";

    private static string JsonValue(object value)
    {
        // A string is itself a sequence of characters, so it must be kept out of this branch. A
        // list of 3 and 5 becomes "3,5", and a list of one number is quoted too.
        if (value is IEnumerable items and not string)
            return $"\"{string.Join(',', items.Cast<object>().Select(TextOf))}\"";

        string text = TextOf(value);
        // The text decides, not the type: the string "007" goes out as 7 and "1e3" as 1000, while
        // "1,000" stays quoted because this style allows no group separators.
        bool parses = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        // NaN and infinity parse as doubles but have no bare form in JSON, so they are quoted. A
        // null value turns into empty text, fails to parse and becomes an empty pair of quotes.
        return parses && double.IsFinite(number) ? TextOf(number) : $"\"{text}\"";
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from being written as 1,5 on a device with another locale,
    /// where the comma would read as a break between list items.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// The name is what the SDK receives; the title appears only in the log.
    /// </summary>
    private static void RegisterBattleEnd(string name, string title, int enemyNumber, Map playerInfo, Map battleInfo)
    {
        var (player, battle) = (ConvertDictionaryToJson(playerInfo), ConvertDictionaryToJson(battleInfo));
        Send(() => QelKit.trackEvent(name, enemyNumber, player, battle));
        NoteBattle(title, player, enemyNumber, battle);
    }

    private static void RegisterCurrency(
        string title, int amount, int total, string place, Action<int, int, string> track)
    {
        // A change of zero is neither sent nor logged.
        if (amount == 0)
            return;

        Send(() => track(amount, total, place));
        // The title ends with the sign, so an income of 25 reads "Soft Income +25".
        Note($"{title}{amount}, Total {total}. Place: {place}");
    }

    /// <summary>
    /// Binds the event name, which gives the generic call the same shape as trackSoftIncome, so
    /// RegisterCurrency handles both currencies alike.
    /// </summary>
    private static Action<int, int, string> GemEvent(string name) =>
        (amount, total, place) => QelKit.trackEvent(name, amount, total, place);

    private static string TrackWeapon(string name, string weaponName, Map playerInfo, Map data)
    {
        // Writes into the caller's own map, which keeps the player's entries after the call. Where
        // both maps have a key, the player's value wins.
        foreach (var (key, value) in playerInfo)
            data[key] = value;
        // Converted only after the merge, and returned so that the log shows the same text that
        // was sent.
        string json = ConvertDictionaryToJson(data);
        Send(() => QelKit.trackEvent(name, weaponName, json));
        return json;
    }

    private static void NoteBattle(string title, string player, int enemyNumber, string battle) =>
        Note($"{title}. pInfo: {player}, enemyNumber {enemyNumber}, battleInfo : {battle}");

    private static void NoteItem(string title, string name, SourceType source, int owned, Map data) =>
        Note($"{title} {name}, {source}. Owned: {owned}, customData: {ConvertDictionaryToJson(data)}");

    // A developer's play would only blur the publisher's figures.
    private static void Send(Action track)
    {
        // The SDK call sits inside the delegate, so a development run never reaches it. Otherwise
        // it runs at once, and an exception from it would keep the caller from writing its log
        // line.
        if (!DeveloperSettings.IsDevelopmentRun)
            track();
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting, so numbers can be written in the
    /// invariant culture, and only when the log is on. The arguments are still evaluated by the
    /// caller, including the JSON conversion in NoteItem.
    /// </summary>
    private static void Note(FormattableString line)
    {
        if (EnableDebug)
            Log.Analytics(FormattableString.Invariant(line));
    }
}
