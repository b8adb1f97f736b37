/*
 * Fills a Sounds object with short effects built in code from layered tones, noise and struck
 * sounds. Build makes the object and passes it through the Add methods, each of which sets its own
 * group of fields and returns nothing. Those methods read nothing that another has set, so their
 * order is free. Lambdas given to Takes receive a factor k that multiplies frequencies, while
 * those given to Climbing and Notes receive a key number, whatever the parameter is called. In the
 * key numbers 60 is middle C and 12 is an octave.
 */
using static LunchPunch.Content.Babble;
using static LunchPunch.Content.Foley;
using static LunchPunch.Content.Sfx;

namespace LunchPunch.Content;

/// <summary>The sound of every role. Whatever has a tune is in C major, as the main theme is.</summary>
public static class SoundBank
{
    /// <summary>
    /// Each call makes and fills a new bank. Nothing is kept here, so a caller that wants one
    /// shared set has to hold on to the result.
    /// </summary>
    public static Sounds Build()
    {
        var bank = new Sounds { debugBeep = Tuned(0.3f, Layer.Tone(Wave.Sine, 880, 0.1f)) };
        AddBoard(bank);
        AddBlows(bank);
        AddVoices(bank);
        AddFightFeedback(bank);
        AddControls(bank);
        AddCurrency(bank);
        AddTreasure(bank);
        AddWeaponMenus(bank);
        return bank;
    }

    private static void AddBoard(Sounds s)
    {
        s.chainStart = Of(0.3f, Pop(420), Tick(900).Gain(0.4f));
        // Marimba takes the key itself but Pop takes a frequency, so the key goes through
        // Synth.Note to keep both layers on the same pitch.
        s.chainAddCell = Climbing(0.4f, 60, 14, key => [Marimba(key), Pop(Synth.Note(key), 0.04f).Gain(0.3f)]);
        s.chainRemoveCell = Of(0.28f, Layer.Tone(Wave.Sine, 560, 0.09f).GlidingTo(300));
        s.chainEnd = Of(0.2f, Whoosh(900, 2600, 0.14f));
        s.chainSuccess = Climbing(0.34f, 67, 10, key => [Pop(Synth.Note(key)), .. Crunch(3000, 2)]);
        // This has to follow the assignment above, which creates the object whose reset time is
        // being set.
        s.chainSuccess.sequentialResetTime = 0.4f;
        // Both layers are scaled by the same k, so they shift together: at k = 1.1 the thump is at
        // 363 and the tick at 770. AtMostEvery holds back the repeats when many cells land at
        // nearly the same time.
        s.cellDown = Takes(0.14f, k => [Thump(330 * k, 0.07f), Tick(700 * k).Gain(0.3f)]).AtMostEvery(0.06f);
        s.itemSpawn = Takes(0.12f, k => [Pop(900 * k, 0.05f)]).AtMostEvery(0.05f);
        s.itemFly = Takes(0.16f, k => [Whoosh(1100 * k, 3600 * k, 0.2f)]).AtMostEvery(0.08f);
        // Crunch gives several layers and has to be spread into the list with "..", while Thump
        // gives just one.
        s.itemReachPlayer = Takes(0.34f, k => [.. Crunch(2200 * k, 4), Thump(260 * k, 0.08f)]).AtMostEvery(0.05f);
        s.itemReachAddon = Climbing(0.14f, 72, 10, key => [Bell(key, 0.25f)]);
        s.breakablePreBreak = Takes(0.4f, k => [.. Crunch(1700 * k, 2), Thump(240 * k, 0.08f)]);
        s.breakableBreak = Takes(0.5f, k => [.. Crunch(2000 * k, 8), Thump(170 * k)]);
        // The riser lasts 0.22 s and the sparkle and thump wait 0.2 s, so the impact overlaps the
        // top of the rise and leaves no gap.
        s.finisherPowerUpMerge = Tuned(0.5f, [Riser(260, 1050, 0.22f), .. Sparkle(84).After(0.2f), Thump(200).After(0.2f)]);
        s.finisherPowerUpCellAdd = Climbing(0.2f, 79, 10, key => [Bell(key, 0.3f)]);
        // The three finisher chains grow by tier: three bells, then four with a thump, then five
        // with a thump and a cymbal. The notes start 0.05 s apart and are all C, E or G, so the
        // tiers stay in one chord.
        s.finisherChainLow = Tuned(0.4f, Notes(k => Bell(k), 0.05f, 72, 76, 79));
        s.finisherChainMed = Tuned(0.45f, [.. Notes(k => Bell(k), 0.05f, 76, 79, 84, 88), Thump(160)]);
        s.finisherChainHigh = Tuned(0.5f, [.. Notes(k => Bell(k), 0.05f, 79, 84, 88, 91, 96), Thump(140), Cymbal(0.7f)]);
        s.matchThreeError = Tuned(0.3f, Notes(k => Marimba(k, 0.16f), 0.1f, 55, 52));
    }

    private static void AddBlows(Sounds s)
    {
        s.hitPunch = Takes(0.7f, k => [Thump(210 * k, 0.16f), Smack(2100 * k)]);
        // The last smack is not scaled by k, so its sharp edge stays at 4200 in every take while
        // the body of the kick varies.
        s.hitKick = Takes(0.75f, k => [Thump(150 * k, 0.24f), Smack(1300 * k, 0.12f), Smack(4200, 0.03f).Gain(0.5f)]);
        s.hitDefault = Takes(0.6f, k => [Thump(180 * k), Smack(1600 * k)]);
        s.hitAddon = Takes(0.3f, k => [Thump(110 * k, 0.22f), Smack(800 * k, 0.14f)]);
        s.finisherHitAddon = Of(0.7f, [.. Boom(0.8f), Cymbal(0.7f)]);
        // The lambda ignores its key, so the three zeros only ask for three equal strikes. With
        // the gap of 0.16 s and the delay of 0.1 s they fall at 0.1, 0.26 and 0.42 s, after the
        // boom has begun.
        s.killConfirm = Tuned(0.55f, [.. Boom(0.6f), .. Notes(_ => Clang(1047, 0.7f), 0.16f, 0, 0, 0).After(0.1f)]);
        s.boneCrack = Takes(0.34f, k => Crunch(3200 * k, 3));
        s.FootstepSfx = Takes(0.14f, k => [Thump(150 * k, 0.06f), Smack(900 * k, 0.04f).Gain(0.4f)]);
        s.combatWhooshDefault = Takes(0.28f, k => [Whoosh(500 * k, 2000 * k, 0.22f)]);
        s.combatWhooshPunch = Takes(0.28f, k => [Whoosh(900 * k, 3000 * k, 0.14f)]);
        s.combatWhooshKick = Takes(0.32f, k => [Whoosh(350 * k, 1700 * k, 0.26f)]);
        s.runToNext = Of(0.25f, Whoosh(300, 1500, 0.5f), Layer.Noise(0.5f).LowPass(500, 300).Fluttering(11));
    }

    private static void AddVoices(Sounds s)
    {
        // The vowel follows the pitch: a k below 1 gives "u", above 1 gives "a", and exactly 1
        // gives "o". At k = 0.9, for instance, it is "u" at 135.
        s.hurtVoiceSfx = Takes(0.24f, k => Say(k < 1 ? "u" : k > 1 ? "a" : "o", 150 * k, 0.6f)).AtMostEvery(0.3f);
        s.voiceBossFight = Tuned(0.55f, Say("o ai", 78));
        s.voDamn = Shout("ea");
        s.voWow = Shout("uau", 1.1f);
        s.voThatHurt = Shout("a eo");
        s.voNoWay = Shout("o ei", 1.15f);
        s.voYeah = Shout("iea", 1.1f);
        s.voGetSmacked = Shout("e a");
        s.voGetOut = Shout("e au");
        s.voBrutal = Shout("u ao", 0.55f);
        s.voMarked = Shout("ao");
        s.voOw = Shout("au", 0.6f);
        s.voNone = Shout("e", 1.2f);

        // Shouts share one loudness and the base pitch of 135, so only the vowels and the ending
        // tell them apart. Raising the pitch here raises the whole set, but not the boss call or
        // the hurt voice, which use Say directly.
        static SoundEffect Shout(string syllables, float ending = 0.75f) => Of(0.42f, Say(syllables, 135, ending));
    }

    private static void AddFightFeedback(Sounds s)
    {
        s.damageLow = Of(0.22f, Tick(1100));
        s.damageMedium = Of(0.24f, Tick(1400), Pop(700, 0.05f));
        s.damageHigh = Of(0.27f, Tick(1800), Clang(900, 0.14f));
        // A gap of 0 starts the notes together, so 60, 67 and 72 sound as one chord and not as a
        // run.
        s.textMajorDamage = Tuned(0.45f, [.. Notes(k => Brass(k), 0, 60, 67, 72), Thump(140), Cymbal(0.4f)]);
        s.textOverkill = Tuned(0.55f, [.. Notes(k => Brass(k, 0.55f).Driven(2), 0, 48, 55, 60, 67), .. Boom(0.6f)]);
        s.textCritical = Tuned(0.45f, Clang(1568, 0.5f), Whoosh(2000, 7000, 0.12f), Thump(190));
        // Keys 45 and 51 are six semitones apart, a tritone, which gives the chord its menace. The
        // clang at 110 Hz is the same A as key 45.
        s.textBossFight = Tuned(0.7f, [.. Notes(k => Brass(k, 1.3f).Driven(3), 0, 33, 45, 51), .. Boom(1.4f), Clang(110, 1.6f)]);
        s.finisherInit = Tuned(0.45f, Riser(130, 780, 0.55f), Whoosh(300, 5000, 0.6f));
        s.comboSfx = Tuned(0.5f, [.. Boom(0.5f), .. Sparkle(79)]);
        s.heal = Tuned(0.35f, Notes(k => Bell(k, 0.5f).Swelling(0.03f), 0.07f, 72, 76, 79, 84, 88));
        s.maskMusicTransitionWhoosh = Tuned(0.3f, Whoosh(200, 4500, 1.4f));
        s.gameWonUiShow = Tuned(0.6f, Fanfare(60));
        s.VaultKeyAppear = Tuned(0.35f, Sparkle(84));
        // Clang wants a frequency, so each key is converted first. The four strikes start at 0,
        // 0.04, 0.08 and 0.12 s.
        s.GemPouchAppear = Of(0.3f, [.. Notes(k => Clang(Synth.Note(k), 0.15f), 0.04f, 96, 100, 93, 98), Thump(200, 0.08f)]);
    }

    private static void AddControls(Sounds s)
    {
        s.uiClickDown = Of(0.22f, Tick(520), Thump(300, 0.04f).Gain(0.6f));
        s.uiClickUp = Of(0.28f, Pop(760, 0.06f), Tick(1200).Gain(0.3f));
        s.uiWhoosh = Of(0.26f, Whoosh(500, 3200, 0.3f));
        s.charSwitch = Of(0.3f, Whoosh(1200, 3800, 0.12f), Pop(620).After(0.06f));
        s.charTabSwitch = Of(0.28f, Whoosh(2600, 900, 0.18f), Tick(800).After(0.12f));
        s.uiOutfitProgress = Tuned(0.25f, Riser(330, 990, 0.7f).Fluttering(22, 0.6f));
        s.uiLockUnclock = Tuned(0.45f, [Clang(700, 0.1f), Clang(1100, 0.25f).After(0.1f), .. Sparkle(79).After(0.2f)]);
        s.uiUpdateMissionCounter = Climbing(0.12f, 72, 12, key => [Marimba(key, 0.08f)]).AtMostEvery(0.06f);
        s.uiIsClaimableNow = Tuned(0.4f, Notes(k => Bell(k), 0.09f, 79, 84, 91));
        s.uiClaimOpen = Tuned(0.45f, [Pop(500), .. Notes(k => Marimba(k), 0.06f, 72, 76, 79, 84), .. Sparkle(84).After(0.2f)]);
    }

    private static void AddCurrency(Sounds s)
    {
        s.uiUpgrade = Tuned(0.4f, [Smack(3000, 0.04f), .. Coin(91).After(0.04f)]);
        // Each note lasts as long as the gap, 0.13 s, so the second, lower one starts just as the
        // first ends.
        s.uiUpgradeNotEnough = Tuned(0.3f, Notes(k => Brass(k, 0.13f), 0.13f, 46, 43));
        s.upgradeHealth = Tuned(0.35f, [Thump(110), Thump(130).After(0.16f), .. Notes(k => Bell(k), 0.07f, 72, 76, 79)]);
        s.upgradeDamage = Tuned(0.35f, [Riser(110, 440, 0.2f), .. Notes(k => Brass(k), 0, 60, 67).After(0.2f)]);
        // The three coins step up through C, E and G, 0.1 s apart, so the delays and the keys have
        // to rise together.
        s.upgradeCoins = Tuned(0.3f, [.. Coin(84), .. Coin(88).After(0.1f), .. Coin(91).After(0.2f)]);
        s.coinSpawn = Takes(0.15f, k => [Clang(2600 * k, 0.09f)]).AtMostEvery(0.06f);
        s.coinDespawn = Takes(0.12f, k => [Clang(3300 * k, 0.14f)]).AtMostEvery(0.06f);
        s.coinCollect = Of(0.2f, Coin(91)).AtMostEvery(0.06f);
        s.coinScrollingAppear = Of(0.18f, Coin(84)).AtMostEvery(0.08f);
        s.gemCollect = Climbing(0.2f, 84, 8, key => [Bell(key, 0.3f)]).AtMostEvery(0.06f);
        s.currencyCount = Of(0.16f, Notes(k => Clang(Synth.Note(k), 0.12f), 0.05f, 96, 100, 98, 103, 100, 105));
    }

    private static void AddTreasure(Sounds s)
    {
        // Three rising strikes start at 0, 0.12 and 0.24 s, the rumble comes in at 0.3 s and the
        // sparkle waits until 1 s. Changing the gap of the strikes moves them against the later
        // two.
        s.vaultOpenSequence = Tuned(0.5f,
            [.. Notes(k => Clang(Synth.Note(k), 0.14f), 0.12f, 60, 62, 64), Rumble(1).Swelling(0.4f).After(0.3f), .. Sparkle(79).After(1)]);
        s.vaultChestShake = Takes(0.3f, k => [Layer.Tone(Wave.Square, 120 * k, 0.35f).LowPass(900, 600).Fluttering(16)]);
        s.vaultOpenChest = Tuned(0.5f, [Thump(170), .. Crunch(1300, 3), .. Sparkle(79).After(0.08f), Cymbal(0.6f)]);
        s.vaultKeyDialogOpen = Tuned(0.5f, Fanfare(67));
        s.vaultKeyDialogSimple = Tuned(0.35f, Notes(k => Marimba(k), 0.07f, 72, 79, 84));
        s.vaultKeyDialogKeyAppear = Tuned(0.4f, [Clang(1319, 0.3f), Thump(240, 0.1f), .. Sparkle(84).After(0.05f)]);
        // The tone falls for 0.3 s and the boom waits just as long. LootChest's Start clip also
        // reaches the ground at 0.3 s, so keep the times equal if either changes.
        s.uiLootboxFallIn = Tuned(0.55f,
            [Layer.Tone(Wave.Sine, 1500, 0.3f).GlidingTo(500).Decaying(0.3f).Gain(0.25f), .. Boom(0.4f).After(0.3f)]);
        s.uiLootboxDestroy = Of(0.5f, [.. Crunch(1500, 8), .. Boom(0.4f)]);
        s.uiLootboxChangeCard = Of(0.28f, Whoosh(1500, 5000, 0.14f), Smack(3500, 0.03f).After(0.1f));
        s.uiLootboxPopCard = Tuned(0.45f, [Pop(420, 0.12f), .. Sparkle(84).After(0.08f)]);
    }

    private static void AddWeaponMenus(Sounds s)
    {
        s.uiWeapon = Of(0.3f, Clang(1250, 0.2f), Tick(600));
        // The two bells start together at 0.17 s, just before the riser's 0.18 s are over, so the
        // rise runs into them.
        s.uiWeaponReady = Tuned(0.45f, [Riser(400, 1600, 0.18f), .. Notes(k => Bell(k), 0, 84, 91).After(0.17f)]);
        s.uiWeaponEquip = Of(0.4f, Smack(2500, 0.04f), Clang(520, 0.1f), Clang(880, 0.25f).After(0.09f));
        s.uiWeaponUse = Of(0.45f, Whoosh(1500, 7000, 0.22f), Clang(2100, 0.6f).After(0.12f), Thump(150).After(0.12f));
        s.uiWeaponInfoOpen = Of(0.28f, Whoosh(600, 2600, 0.16f), Pop(640).After(0.08f));
        // The same sweep as the opening whoosh with its ends swapped, so change both together.
        s.uiWeaponInfoClose = Of(0.24f, Whoosh(2600, 600, 0.16f));
        s.UiWeaponCardProgressFull = Tuned(0.4f, Notes(k => Bell(k), 0.06f, 84, 88, 91, 96));
        s.weaponFlyToEquip = Of(0.3f, Whoosh(500, 4000, 0.35f), Riser(300, 900, 0.3f).Gain(0.4f));
        s.weaponUpgrade = Tuned(0.5f, [Clang(784, 0.5f), Thump(160), .. Sparkle(84).After(0.1f)]);
        s.weaponUpgradeFullBar = Tuned(0.35f, Notes(k => Bell(k), 0, 79, 84, 88));
        s.weaponUpgradeChargeSlider = Tuned(0.22f, Riser(260, 1040, 0.45f).Fluttering(24, 0.5f));
        // Mirrors the charging sound: the pitch falls from 1040 to 260, two octaves, with the same
        // flutter. Keep the end points and the flutter of the two in step.
        s.weaponUpgradeDischargeSlider = Tuned(0.22f, Layer.Tone(Wave.Triangle, 1040, 0.35f).GlidingTo(260).Fluttering(24, 0.5f));
    }
}
