/*
 * Damages saved games in many ways and checks that each is either repaired or set aside as a copy,
 * and that the game can be played afterwards. ForEachCase empties the data folder, lets a test
 * store and load one damaged save, and then runs Play over whatever was loaded. The damage starts
 * from the veteran's save: Pick chooses values to replace, WildVeteran and MistypedVeteran build
 * altered saves, and Damage cuts bytes or flips bits. The choices come from _random, so they are
 * the same on each run.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LunchPunch.Tests.State;

public sealed class DamagedSaveTests : ProgressRun
{
    private const int Cases = 400;

    private static readonly long[] WildNumbers = [-2, -1, 0, 4, 9, 25, 1000, int.MaxValue, int.MinValue];
    private static readonly string[] WrongValues =
        ["\"text\"", "[]", "{}", "[null]", "true", "1.5", "1e60", "99999999999999999"];

    /// <summary>
    /// The seed is fixed, and xUnit creates the class anew for each test, so a failing case comes
    /// back whichever tests run beside it.
    /// </summary>
    private readonly Random _random = new(1);

    [Fact]
    public void WildNumbersAndNullsAreRepairedWithoutLosingTheRest() => ForEachCase(() =>
    {
        LoadStored(WildVeteran().ToJsonString());

        Assert.Equal(789, CurrencySystem.Gems);
    });

    [Fact]
    public void CutAlteredAndMistypedRecordsAreReadOrKept() => ForEachCase(() =>
    {
        var save = JsonNode.Parse(Veteran.Save().ToString())!;
        bool mistyped = _random.Next(3) == 0;
        if (mistyped)
            Pick(save, 1)[0].ReplaceWith(JsonNode.Parse(Any(WrongValues)));
        byte[] bytes = Encoding.UTF8.GetBytes(save.ToJsonString());
        // Bytes that are no longer valid UTF-8 become replacement characters here, before storing,
        // so the kept copy can be compared with this same text.
        string text = Encoding.UTF8.GetString(mistyped ? bytes : Damage(bytes));

        LoadStored(text);

        // A parse error must leave the exact text in the damaged copy. Without one, something of
        // the veteran's progress must have survived, or the save was lost silently.
        if (Logged.Errors.Any(error => error.StartsWith("Exception while parsing", StringComparison.Ordinal)))
            Assert.Equal(text, DataFolder.ReadText("GameData.damaged"));
        else
            Assert.True(CurrencySystem.Coins > 0 || CurrencySystem.Gems > 0 || Game.CurrentLevel > 0);
    });

    [Fact]
    public void DamagedBinaryFilesAreReadOrKept() => ForEachCase(() =>
    {
        // Wild numbers and nulls are read and repaired, a value of the wrong type makes the file unreadable, and
        // damaged bytes may do either.
        var (game, readable) = _random.Next(3) switch
        {
            0 => (LegacyWriter.Write(RecordJson.Read<GameSaveData>(WildVeteran().ToJsonString())!), true),
            1 => (MistypedVeteran(), false),
            _ => (Damage(LegacyWriter.Write(Veteran.Save())), (bool?)null),
        };
        // A well-formed file that holds another type, so the time record is refused for its
        // content and not for broken bytes.
        byte[] notTheTime = LegacyWriter.Write(new DictionaryHolder());
        Restart();
        DataFolder.WriteBytes("app.dat", game);
        DataFolder.WriteBytes("app.time", notTheTime);

        Load();

        Assert.Equal(notTheTime, DataFolder.ReadBytes("app.time.damaged"));
        Assert.Contains("<color=#FFFF00>The file holds no GameSaveTimeData.</color> "
            + "Defaults for the type <b>GameSaveTimeData</b> will be used.", Logged.Warnings);
        bool kept = DataFolder.Exists("app.dat.damaged");
        // A null readable means that both outcomes are allowed, which is so for damaged bytes.
        if (readable is { } expected)
            Assert.Equal(expected, !kept);
        if (kept)
            Assert.True(game.SequenceEqual(DataFolder.ReadBytes("app.dat.damaged")) && Game.CurrentLevel == 0);
        else
            Assert.True(readable is null || CurrencySystem.Gems == 789);
    });

    /// <summary>Goes through everything that a saved number is used to look up.</summary>
    private static void Play()
    {
        Assert.NotNull(Database.Fighters[FighterSystem.CurrentFighterId].FighterVisuals[FighterSystem.CurrentOutfitId]);
        Assert.True(Game.CurrentLevel >= 0 && Balance.EnemyHealth(Game.CurrentEnemyLevel(), EnemyType.Boss) > 0);
        Assert.NotNull(Game.CurrentEnemyStats());
        Assert.True(Balance.PlayerHealth(Game.LevelHealth) > 0 && Balance.GetAllUpgradesCost() > 0);
        FighterSystem.AddOutfitProgress(1);
        FighterSystem.ChoseNextOutfitToUnlock();
        FighterSystem.ClaimEarnedOutfit(FighterSystem.NextOutfitFighterId, FighterSystem.NextOutfitId);
        for (int slot = 0; slot < WeaponSystem.SlotCount; slot++)
            WeaponSystem.GetUpgradePrice(WeaponSystem.GetSlotWeapon(slot));
        foreach (var item in Database.Equipables)
            Loadout.TryToUpgradeLoadout(item.Id);
        Loadout.GetEquippedLoadout().ForEach(id => Assert.NotNull(Loadout.GetConfigById(id)));
        MissionSystem.IsThereChestToClaim();
        MissionSystem.MissionRefreshTime();
        MissionSystem.RefreshMissions();
        Game.LootController.OpenGrandLootbox();
        if (Game.DailyLogin.IsRewardAvailable())
            Game.DailyLogin.TryClaimReward();
        CurrencySystem.HandleCoinsOnWakeup();
        // Saving at the end shows that the repaired state can be written again, and the stored
        // amounts must not be negative.
        Game.SaveDataImmediate(saveTime: true);
        Assert.True(Stored is { Coins: >= 0, Gems: >= 0, CachedCoins: >= 0 });
    }

    private JsonNode WildVeteran()
    {
        var save = JsonNode.Parse(Veteran.Save().ToString())!;
        // Numbers and booleans keep their type, while strings, lists and objects become null, so
        // the save can still be read and needs only repair.
        foreach (var node in Pick(save, 25))
            node.ReplaceWith(node.GetValueKind() switch
            {
                JsonValueKind.Number => JsonValue.Create(Any(WildNumbers)),
                JsonValueKind.True or JsonValueKind.False => JsonValue.Create(Any([true, false])),
                _ => null,
            });
        // Set after the damage, so that 789 is a sure mark that the rest of the save was kept.
        save["Gems"] = 789;
        return save;
    }

    private byte[] MistypedVeteran()
    {
        var members = LegacyWriter.MembersOf(Veteran.Save());
        int place = _random.Next(members.Count);
        // Swaps the type of one member: a string becomes 7, and anything else becomes a string.
        members[place] = (members[place].Name, members[place].Value is string ? 7 : "seven");
        return LegacyWriter.Write(nameof(GameSaveData), members);
    }

    /// <summary>
    /// Walks objects and arrays to the bottom, and a plain value has nothing below it. WithBelow
    /// puts each node ahead of its own contents.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonObject)?.Select(member => member.Value!).SelectMany(WithBelow)
        ?? (node as JsonArray)?.SelectMany(item => WithBelow(item!))
        ?? [];

    private static IEnumerable<JsonNode> WithBelow(JsonNode node) => Below(node).Prepend(node);

    private void ForEachCase(Action loadDamaged)
    {
        string[] reports = ["Exception while parsing json", "Corrupted Fighter save", "Failed to parse legacy time"];
        for (int i = 0; i < Cases; i++)
        {
            // Clears copies kept by the case before, which could otherwise satisfy this one's
            // check.
            DataFolder.List().ForEach(DataFolder.Delete);
            loadDamaged();
            Play();
            // Whether a report appears depends on the damage, so it is taken only if it was
            // logged; any other error stays in the log.
            foreach (string report in reports.Where(report => Logged.Errors.Any(error => error.Contains(report))))
                Logged.TakeError(report);
        }
    }

    // The lists hold most of the values, so the top level gets a share of its own.
    private List<JsonNode> Pick(JsonNode save, int count)
    {
        // One of the two pools is drawn first, each with an even chance, and then a value from it.
        // Both are filled before anything is replaced, so the tree does not change during the
        // walk. Doubles are removed, so fewer than count may come back.
        JsonNode[][] pools = [[.. save.AsObject().Select(member => member.Value!)], [.. Below(save)]];
        return [.. Enumerable.Range(0, count).Select(_ => Any(Any(pools))).Distinct()];
    }

    private byte[] Damage(byte[] bytes)
    {
        // One save in four is cut, to any length from 0 to one byte short of the whole.
        if (_random.Next(4) == 0)
            return bytes[.._random.Next(bytes.Length)];

        // One to three single bits are flipped, in the given array itself. Two flips can meet on
        // the same bit and cancel out, so a save may also come through unharmed.
        for (int left = _random.Next(1, 4); left > 0; left--)
            bytes[_random.Next(bytes.Length)] ^= (byte)(1 << _random.Next(8));
        return bytes;
    }

    private T Any<T>(T[] items) => items[_random.Next(items.Length)];
}
