/*
 * Checks the rules inside the vault room: which chests give stars, what a star leads to, and how
 * the room flies in. The star tests reach the room through a won level by way of VisitWithSixKeys,
 * then tap chests and read the stars. The fly-in tests boot the developers' vault scene directly
 * and find the Vault on the parent of the first camera's node.
 */
namespace LunchPunch.Tests.State;

public sealed class VaultRoomTests : GameRun
{
    /// <summary>
    /// With a first chance of 100 and a later chance of 0, one star comes while fighters are left
    /// to win, but all six chests give one once every fighter is won. With a first chance of 0, the
    /// one star comes from the last chest.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 1)]
    [InlineData(true, 100, 6)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0, 1)]
    public void ASecondStarNeedsItsOwnRollUnlessEveryFighterIsWon(bool allFightersWon, int firstStarChance, int stars)
    {
        // With three dollar signs, a value is inserted by triple braces, so the single and double
        // braces of the JSON stay plain text.
        var configuration = $$$"""
            {"game_settings":{"GrantedVaultKeys":6,"ChanceToReceiveShardInChestFirst":{{{firstStarChance}}},
            "ChanceToReceiveShardInChest":0}}
            """;
        VisitWithSixKeys(configuration, () =>
        {
            MissionSystem.OpenedVault = true;
            if (allFightersWon)
            {
                foreach (var fighter in FighterSystem.Fighters)
                    fighter.Unlocked = true;
            }
        });

        OpenChestsWhileKeysLast();
        Run(2);
        // Stars count towards the next fighter until all are won, and from then on they are
        // collected in VaultStarsCollected.
        Assert.Equal(stars, allFightersWon ? Game.VaultStarsCollected : (int)FighterSystem.FighterUnlockProgress);
        Assert.Equal(6, TheVault.Chestboxes.Count(chest => chest.Opened));
    }

    [Fact]
    public void TheFirstChestSinceTheStartGivesAStarByHalvesAndTheSecondSurely()
    {
        var firstChestStars = new List<bool>();
        // Fixed seeds make the six results repeatable. A change in how many random numbers are
        // drawn before the first chest can alter them, and both outcomes must still occur among
        // the six.
        for (int seed = 1; seed <= 6; seed++)
        {
            if (seed > 1)
                Quit();
            VisitWithSixKeys("""{"game_settings":{"GrantedVaultKeys":6}}""", () => Rng.Seed(seed));
            TapChest(0);
            Run(0.5f);
            firstChestStars.Add(TheVault.StarReceived);
            TapChest(1);
            Run(0.5f);
            Assert.True(TheVault.StarReceived);
        }

        Assert.Contains(true, firstChestStars);
        Assert.Contains(false, firstChestStars);
    }

    [Fact]
    public void ADevelopersStarOutsideAVisitAnnouncesTheFighterWithoutLeadingIntoTheVault()
    {
        BootToHome(SaveAt(2));
        // One star short of the next fighter, so the single star collected below unlocks it.
        FighterSystem.SetFighterUnlockProgress(FighterSystem.ProgressRequiredToUnlockNextFighter() - 1);

        Game.CollectVaultStar();
        AwaitShown(Dialogs.DialogFighterUnlocked);
        this.Click(Dialogs.DialogFighterUnlocked.Node.FindNamed("Equip")!);
        Run(3);

        Assert.Equal((true, 1), (FighterSystem.Fighters[1].Unlocked, FighterSystem.CurrentFighterId));
        Assert.False(Flow.VaultActive || Dialogs.DialogVault.Node.IsActive || Dialogs.DialogFighterUnlocked.Node.IsActive);
    }

    [Fact]
    public void TheDevelopersSceneFliesTheVaultInAgainAtEachSpace()
    {
        Boot(firstScene: LunchPunch.Scenes.VaultScene.Name);
        Run(3);
        var vault = Roster<Camera>.All[0].Node.Parent!.Get<Vault>()!;
        Assert.True(vault.Interactive);
        vault.Chestboxes[0].Click();
        Run(1);
        Assert.True(vault.Chestboxes[0].Opened);

        PressKey(Key.Space);
        // Checked straight after the key press: the reset takes effect at once, and the chest
        // opened before is closed again before the room flies back in.
        Assert.False(vault.Interactive || vault.Chestboxes[0].Opening);
        Run(3);
        Assert.True(vault.Interactive);
        Assert.Equal(Balance.Config.GrantedVaultKeys, vault.Keys.Count(key => !key.InUse));
    }

    [Fact]
    public void TheFlyInsNumberedCuesDropTheChestsMiddleOfEachRowFirstAndThenShineThem()
    {
        Boot(firstScene: LunchPunch.Scenes.VaultScene.Name);
        Run(3);
        var vault = Roster<Camera>.All[0].Node.Parent!.Get<Vault>()!;
        var cues = vault.Node.Get<AnimationEventsManager>()!;
        // There is one cue for the fall of each chest and one more for the shine.
        Assert.Equal(vault.Chestboxes.Length + 1, cues.Events.Length);

        PressKey(Key.Space);
        List<int> dropped = [];
        float shine = vault.ChestShineFloat;
        // The condition runs on each frame and doubles as a recorder: it notes a chest the first
        // time its falling clip is seen playing, and stops when the room accepts taps.
        RunUntil(() =>
        {
            dropped.AddRange(vault.Chestboxes.Index()
                .Where(chest => chest.Item.Anim.Animation.IsPlayingClip(chest.Item.ClipFallDown.Name) && !dropped.Contains(chest.Index))
                .Select(chest => chest.Index));
            return vault.Interactive;
        });

        // Chests 0 to 2 form one row and 3 to 5 the other, so the middle ones, 1 and 4, lead their
        // rows. Chests first seen in the same frame would be noted in index order.
        Assert.Equal([1, 0, 2, 4, 3, 5], dropped);
        Assert.NotEqual(shine, vault.ChestShineFloat);
    }

    /// <summary>
    /// The ready action runs once the save is loaded and before the level starts, so it can change
    /// live state, such as unlocked fighters or the random seed, that the visit then uses.
    /// </summary>
    private void VisitWithSixKeys(string configuration, Action ready)
    {
        var save = SaveAt(2);
        save.CollectedVaultKeys = 6;
        BootToHome(save, configuration);
        ready();
        StartLevel();
        Flow.WinInstantly();
        ContinueIntoVault();
        AwaitVault();
    }
}
