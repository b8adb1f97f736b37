/*
 * Checks how the player's progress is stored, read back, repaired and migrated, without a scene.
 * Most tests build a record, often from Veteran, hand it to LoadStored or SaveAndReload from
 * ProgressRun, and compare the static game state or the stored text with what they expect. Damaged
 * input must leave a logged error or warning, and tests that expect an error take it from Logged.
 * Restart stands for a new process, so state that has to survive must pass through Preferences or
 * DataFolder.
 */
using System.Text.Json.Nodes;

namespace LunchPunch.Tests.State;

public sealed class SaveTests : ProgressRun
{
    /// <summary>
    /// Lists the keys in stored order, with the members of a nested record, or of a list's first
    /// element, inside brackets after its name. Line breaks become single spaces before the
    /// comparison, so a line must not end in a space.
    /// </summary>
    private const string StoredKeys = """
        MusicEnabled SoundsEnabled HapticsEnabled LastGameVersion LastTimeActive Coins Gems CachedCoins CurrentLevel
        LevelHealth LevelDamage LevelCritical CollectedVaultKeys NextVaultEnemyInterval NextGemsPouchEnemyInterval
        CurrentEnvironmentId CurrentFighter CurrentOutfitId NextToUnlockOutfitId NextToUnlockOutfitFighterId
        OutfitProgress FighterUnlockProgress NewWeaponProgress VaultStarsCollected Triggers[ Key Value ]
        LowTierMissionIndex MidTierMissionIndex MaxTierMissionIndex LowTierMissionClaimed MidTierMissionClaimed
        MaxTierMissionClaimed LowTierMissionLastSeen MidTierMissionLastSeen MaxTierMissionLastSeen OpenedFinalChest
        WeaponsViewed MissionRefreshTimestamp MissionTimeStamp TutorialPassed RateUsClicked WeaponHintUsed
        ShownMissionsFirstTime DefaultMissionsGot ChoseToKeepHaptics GeneratedOutfitForLastFighter LastUnlockedFighterId
        SmallLootboxSoldOutAmount BigLootboxSoldOutAmount RegeneratedMissionsAmount
        Fighters[ Unlocked Id Skins[ Unlocked Id Viewed ] ] Weapons[ WeaponID IsUnlocked IsViewed CollectedCards Level ]
        WeaponSlots[ EquipedWeaponId SlotUnlockShowed ]
        LoadoutData[ Equipables[ Id Level CollectedCards EquippedSlot IsUnlocked IsEquipped ]
        Slots[ Id SlotUnlockShown ] ]
        DailyRewardData[ CurrentDay LastTimeStamp Completed ]
        """;

    private long Now => WallClock.Now.ToUnixTimeSeconds();

    [Fact]
    public void AVeteranComesBackEqualFromTheLoadsOwnSnapshotAndFromALaterSave()
    {
        string saved = Veteran.Save().ToString();

        LoadStored(saved, """{"LastActiveTime":1800000000}""");
        // The load stores the record again by itself, and that text must equal the input character
        // for character, so no repair may touch a healthy save.
        Assert.Equal(saved, Preferences.GetString(Game.GAME_DATA));

        SaveAndReload();
        Assert.Equal(saved, GameSaveData.Collect().ToString());
        // The time comes back as it was loaded, even though SaveAndReload saves with saveTime on.
        Assert.Equal("""{"LastActive":"","LastActiveTime":1800000000}""", Preferences.GetString(Game.GAME_TIME_DATA));
    }

    [Fact]
    public void TheStoredKeysAndTheirOrderNeverChange()
    {
        // Walks the record recursively and looks at the first element of a list to learn its
        // members. An empty list would throw here, so Veteran has to put at least one element in
        // each list.
        static string Keys(JsonObject record) => string.Join(' ', record.Select(member =>
            (member.Value is JsonArray list ? list[0] : member.Value) is JsonObject inner
                ? $"{member.Key}[ {Keys(inner)} ]"
                : member.Key));

        Assert.Equal(StoredKeys.ReplaceLineEndings(" "), Keys(JsonNode.Parse(Veteran.Save().ToString())!.AsObject()));
    }

    [Fact]
    public void ANewPlayerOwnsTheFirstOutfitAndTheirFistsAndIsOwedNothing()
    {
        Assert.Equal((1, 1), (FighterSystem.CountUnlockedOutfits(), WeaponSystem.CountOwnedItems()));
        // A new player's missions refresh 36000 seconds, or ten hours, after the first start.
        Assert.Equal((Now, Now + 36000), (Game.LastTimeActive, MissionSystem.MissionRefreshTimestamp));
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void AnUnreadableRecordIsKeptAndDoesNotTakeTheOtherWithIt()
    {
        // The game record is cut off in the middle, yet the time record beside it still loads.
        LoadStored("""{"Coins":50,""", """{"LastActiveTime":77}""");
        Assert.Equal(77, Game.LastTimeActive);

        // "null" is valid JSON but holds no record, so it counts as unreadable too. With the
        // cut-off text before it and the "[" after it, that makes the three errors expected below.
        LoadStored("null");
        LoadStored("""{"Coins":50}""", "[");
        Assert.Equal(50, CurrencySystem.Coins);

        Assert.Equal(3, Logged.TakeError("Exception while parsing json to save data: "));
        Assert.Equal("""{"Coins":50,""", DataFolder.ReadText("GameData.damaged"));
        // The second damaged record gets a numbered name, so the copy kept from the first is not
        // overwritten.
        Assert.Equal("null", DataFolder.ReadText("GameData.damaged.2"));
        Assert.Contains(Logged.Warnings, line => line.Contains(DataFolder.PathOf("GameTimeData.damaged")));
    }

    [Fact]
    public void UpgradeLevelsBelowOneBecomeOneWithAWarningThatNamesThem()
    {
        LoadStored("""{"LevelHealth":0,"LevelDamage":-3,"LevelCritical":0}""");

        Assert.Equal((1, 1, 1), (Game.LevelHealth, Game.LevelDamage, Game.LevelCritical));
        // Strips the fixed wording from each warning to leave the field name, which also proves
        // that there are exactly three warnings, in this order.
        Assert.Equal(
            ["LevelHealth", "LevelDamage", "LevelCritical"],
            Logged.Warnings.Select(warning => warning.Replace("Resulting `", "")
                .Replace("` was less than 1. Reverting to default value", "")));
    }

    [Fact]
    public void RepairsKeepEveryRecordAtThePlaceOfItsId()
    {
        var save = Veteran.Save();
        // The list holds fighter 2, nothing, an empty record with Id 0, fighter 1 and an unknown
        // Id 77. Fighter 2 then loses all but its first two outfits.
        save.Fighters = [save.Fighters[2], null!, new(), save.Fighters[1], new() { Id = 77 }];
        save.Fighters[0].Skins = save.Fighters[0].Skins[..2];
        save.Weapons = [new() { Level = 9 }, null!, save.Weapons[2]];
        save.WeaponSlots = [null!, new() { EquipedWeaponId = 2 }, new() { EquipedWeaponId = 99 }];

        LoadStored(save.ToString());

        Logged.TakeError("Corrupted Fighter save detected... Fixed!");
        // Fighter 0 gets its one default outfit, fighter 1 keeps its three, fighter 2 keeps the
        // two that were left, and the missing fighter 3 is added with none unlocked. Id 77 is
        // dropped.
        Assert.Equal([(0, 1), (1, 3), (2, 2), (3, 0)],
            FighterSystem.Fighters.Select(f => (f.Id, f.Skins.Count(s => s.Unlocked))));
        // Weapon 2 keeps its level at its own place, while the Level 9 on the otherwise empty
        // first record does not survive.
        Assert.Equal([0, 0, 2, 0], WeaponSystem.Weapons[..4].Select(weapon => weapon.Level));
        // An empty slot record, the unknown weapon 99 and the missing fourth slot all become 0;
        // the slot that holds weapon 2 is left alone.
        Assert.Equal([0, 2, 0, 0], WeaponSystem.WeaponSlots.Select(slot => slot.EquipedWeaponId));
    }

    [Fact]
    public void ARepairOnlyAddsTheOutfitsThatASavedFighterLacks()
    {
        var save = Veteran.Save();
        save.Fighters[0].Unlocked = false;
        // The single saved outfit has Id 4 but stands at place 0. It stays there unchanged, and
        // the missing places from 1 onwards are filled from the database with its own unlocked and
        // viewed flags.
        save.Fighters[0].Skins = [new() { Id = 4 }];

        LoadStored(save.ToString());

        var fighter = FighterSystem.Fighters[0];
        Assert.Equal((false, 4, false), (fighter.Unlocked, fighter.Skins[0].Id, fighter.Skins[0].Unlocked));
        Assert.Equal(
            Database.Fighters[0].FighterVisuals.Skip(1).Select(outfit => (outfit.OutfitId, outfit.IsUnlocked, outfit.IsViewed)),
            fighter.Skins.Skip(1).Select(skin => (skin.Id, skin.Unlocked, skin.Viewed)));
    }

    [Fact]
    public void AFaultInTheRepairsIsReportedAndWhatWasReadIsStoredAgain()
    {
        string saved = Veteran.Save().ToString();
        // Fetched before Quit, because the replacement content below reuses its missions and
        // prefabs so that the missing fighters are what fails.
        var content = Database;
        Quit();

        // The repairs cannot choose an outfit without a fighter, so content without fighters trips them up.
        Resources.Register(GameDatabase.ResourceName, () => new GameDatabase
        {
            Missions = content.Missions,
            ScrollingDamagePrefab = content.ScrollingDamagePrefab,
            ScrollingCoinPrefab = content.ScrollingCoinPrefab,
            ScrollingFailPrefab = content.ScrollingFailPrefab,
        });
        StartSdk();
        Preferences.SetString(Game.GAME_DATA, saved);
        Load();

        Logged.TakeError("Failed to parse legacy data: ");
        var read = RecordJson.Read<GameSaveData>(saved)!;
        // Both sides are written as JSON so that they are compared by content and not by
        // reference.
        Assert.Equal(RecordJson.Write(read.Weapons), RecordJson.Write(Stored.Weapons));
        Assert.Equal((123456, 47), (Stored.Coins, Stored.CurrentLevel));
    }

    [Fact]
    public void APlayerFromBeforeMissionsGetsTheFirstSetAndTextTimesAreConverted()
    {
        LoadStored("""{"TutorialPassed":true,"LastTimeActive":"03/01/2030 14:00:00 +02:00"}""",
            """{"LastActiveTime":5}""");

        // The text is read month first and with its offset, so 14:00 at +02:00 on 1 March is 12:00
        // UTC. It also wins over the 5 in the time record.
        Assert.Equal(new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), Game.LastTimeActive);
        Assert.True(Stored is { LowTierMissionIndex: 0, MidTierMissionIndex: 1, MaxTierMissionIndex: 2 });
        Assert.Equal(1, Stored.DefaultMissionsGot);

        LoadStored("""{"Coins":9,"LastTimeActive":"teatime"}""");

        Logged.TakeError("Failed to parse legacy time data: ");
        // Text that is no time falls back to the present and is cleared from the stored record,
        // while the coins beside it are kept.
        Assert.Equal((Now, 9, ""), (Game.LastTimeActive, Stored.Coins, Stored.LastTimeActive));
    }

    [Fact]
    public void TheOldBinaryFilesAreMigratedOnceAndIgnoredBesideANewerSave()
    {
        byte[] game = LegacyWriter.Write(Veteran.Save());
        byte[] time = LegacyWriter.Write(new GameSaveTimeData { LastActive = "1970-01-01T00:01:00+00:00" });
        DataFolder.WriteBytes("app.dat", game);
        DataFolder.WriteBytes("app.time", time);

        // A current save exists at this point, so the old files must be neither applied nor
        // deleted: the level stays 0, not Veteran's 47.
        SaveAndReload();
        Assert.Equal(0, Game.CurrentLevel);
        Assert.True(GameInitializer.LegacySaveFileExist());

        Restart();
        // With both records gone the next load finds no newer save, so it migrates the old files
        // and removes them. One minute after the Unix epoch becomes 60.
        Preferences.DeleteKey(Game.GAME_DATA);
        Preferences.DeleteKey(Game.GAME_TIME_DATA);
        Load();
        Assert.Equal((Veteran.Save().ToString(), 60), (Stored.ToString(), Game.LastTimeActive));
        Assert.DoesNotContain(DataFolder.List(), name => name.StartsWith("app.", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatIsOwedIsInEverySaveAndIsPaidOnce()
    {
        var (paid, pending) = (Payout.Owe(coins: 100), Payout.Owe(coins: 20, gems: 3));
        Assert.Equal((true, false), (paid.Pay(), paid.Pay()));
        Assert.Equal((100, 0), (CurrencySystem.Coins, CurrencySystem.Gems));

        // The save already counts the 20 coins and 3 gems still owed. There is no restart, so the
        // old pending payout lives on beside the loaded balances; if it could still pay, the coins
        // would reach 140 instead of 120.
        Game.SaveDataImmediate(saveTime: false);
        Load();

        Assert.False(pending.Pay());
        Assert.Equal((120, 3, 120, 3), (CurrencySystem.Coins, CurrencySystem.Gems, Stored.Coins, Stored.Gems));
    }

    [Fact]
    public void DebugCopiesAreWrittenOnlyInDebugMode()
    {
        Game.SaveDuplicateDataToFile();
        Assert.False(DataFolder.Exists("app.dat.json"));

        // The configuration flag, a development build and present developer settings are tried one
        // at a time with the others off, since each is enough by itself.
        Balance.Config.EnableDebug = 1;
        Game.SaveDuplicateDataToFile();
        Assert.Equal(Stored.ToString(), DataFolder.ReadText("app.dat.json"));

        (Balance.Config.EnableDebug, Host.IsDevelopmentBuild) = (0, true);
        // Removed before the call so that finding the file again proves this call wrote it.
        DataFolder.Delete("app.time.json");
        Game.SaveDuplicateDataToFile();
        Assert.True(DataFolder.Exists("app.time.json"));

        (Host.IsDevelopmentBuild, DeveloperSettings.Current) = (false, new DeveloperSettings());
        DataFolder.Delete("app.time.json");
        Game.SaveDuplicateDataToFile();
        Assert.True(DataFolder.Exists("app.time.json"));
    }
}
