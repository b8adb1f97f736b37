/*
 * Drives the development scene for fights, in which buttons and keys trigger attacks, scenery,
 * equipment, camera views and pets. StartScene must come first in every test, since Scene searches
 * the running stage. Press finds a button by the name of the DoskDevelopment method it runs, and
 * the table OperationChecks pairs each of those names with its expected outcome. One test holds
 * the table against the scene's own list of operations, another runs every entry, and the rest
 * follow longer sequences. The Assert helpers at the end compare the scene's state with its debug
 * texts.
 */
using LunchPunch.Scenes;

namespace LunchPunch.Tests.Menus;

public sealed class CombatSceneTests : GameRun
{
    /// <summary>
    /// Searches the stage on each use, so it follows the scene that is running now and yields null
    /// before StartScene.
    /// </summary>
    private DoskDevelopment Scene => Stage.Find<DoskDevelopment>()!;

    /// <summary>
    /// Built from the keys of the table, so a check added there becomes a test case without another
    /// list to update.
    /// </summary>
    public static TheoryData<string> Operations => [.. OperationChecks.Keys];

    // What each button does, checked after it was pressed once and the scene ran on for a while.
    private static Dictionary<string, Action<CombatSceneTests>> OperationChecks => new()
    {
        [nameof(DoskDevelopment.InitiatePlayerCombat)] = run => run.AssertHitsMatchTheBar(run.Scene.PlayerAI, run.Scene.EnemyHealthBar),
        [nameof(DoskDevelopment.InitiateEnemyCombat)] = run => Assert.Equal(100, run.Scene.PlayerHuman.Health),
        [nameof(DoskDevelopment.InitiatePlayerAttack)] = run => Assert.True(run.Scene.AttackLoop),
        [nameof(DoskDevelopment.InitiateEnemyAttack)] = run => Assert.True(run.Scene.AttackLoop),
        [nameof(DoskDevelopment.PreviousEnvironment)] = run => run.AssertScenery(5, Environment.EnvironmentType.Endless),
        [nameof(DoskDevelopment.NextEnvironment)] = run => run.AssertScenery(1, Environment.EnvironmentType.Endless),
        [nameof(DoskDevelopment.StartEnvironment)] = run => run.AssertScenery(0, Environment.EnvironmentType.Start),
        [nameof(DoskDevelopment.EndEnvironment)] = run => run.AssertScenery(0, Environment.EnvironmentType.End),
        [nameof(DoskDevelopment.TeleportToEnd)] = run => run.AssertScenery(0, Environment.EnvironmentType.End),
        [nameof(DoskDevelopment.PanEnvironment)] = run => Assert.Equal(1, run.Scene.Environment.PanCount),
        [nameof(DoskDevelopment.PrevEquipment)] = run => run.AssertLook(0),
        [nameof(DoskDevelopment.NextEquipment)] = run => run.AssertLook(2),
        [nameof(DoskDevelopment.ScreenState1)] = run => run.AssertView(CameraPreset.Fight, enemySize: 1, boss: false),
        [nameof(DoskDevelopment.ScreenState2)] = run => run.AssertView(CameraPreset.Home, enemySize: 1, boss: false),
        [nameof(DoskDevelopment.ScreenState3)] = run => run.AssertView(CameraPreset.Fight, enemySize: 1.3f, boss: true),
        [nameof(DoskDevelopment.ResetPlayer)] = run => run.AssertView(CameraPreset.Fight, enemySize: 1, boss: false),
        [nameof(DoskDevelopment.DebugLevels)] = run => Assert.Equal(6, run.Scene.DebugText.Value.Split('\n').Length),
        [nameof(DoskDevelopment.UnequipPet)] = run => Assert.Empty(LoadoutManager.Inst!.CurrentEquipables),
    };

    /// <summary>
    /// Compares the sorted names in both directions: a button without a check fails, and so does a
    /// check without a button.
    /// </summary>
    [Fact]
    public void EveryButtonOfTheSceneHasACheck() =>
        Assert.Equal(OperationChecks.Keys.Order(), StartScene().Operations.Keys.Order());

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachButtonDoesWhatItSaysWithoutAnError(string operation)
    {
        // The input has two readings: the combat buttons take it as the length of the combo, the
        // attack buttons as the id of an attack. The value has to suit both.
        StartScene().ComboCountInput.Value = "3";
        Press(operation);
        Run(3);
        OperationChecks[operation](this);
        // An operation can reach the expected state and still log an error, so the log is checked
        // as well.
        Logged.FailOnErrors();
    }

    [Fact]
    public void APlayerComboThatBeatsTheEnemyEndsInTriumphUntilThePoseIsReset()
    {
        // Ten hits are enough to bring the enemy's health to 0, which the triumph depends on.
        StartScene().ComboCountInput.Value = "10";
        var attacks = new List<int>();
        // Subscribed before the fight starts, so the list holds the whole combo and its last entry
        // is the finisher.
        Scene.PlayerCharacter.OnCharacterAttackAnimPlay += attacks.Add;
        this.Click(Scene.ComboFinisherToggle);
        Run(0.5f);
        Press(nameof(DoskDevelopment.InitiatePlayerCombat));
        // Health can reach 0 while the last attack is still playing, so the wait also asks for the
        // attack flag to be down. The half second after it lets the winning pose begin.
        RunUntil(() => Scene.PlayerAI.Health <= 0 && !Scene.PlayerCharacter.CharacterAnimator.GetBool(FighterAnimator.Attack));
        Run(0.5f);

        Assert.Contains(attacks[^1], GameDatabase.Global.Fighters[FighterSystem.CurrentFighterId].FighterFinishers);
        Assert.True(Scene.PlayerCharacter.CharacterAnimator.GetBool(FighterAnimator.WonAnimation));
        Press(nameof(DoskDevelopment.ResetPlayer));
        Assert.False(Scene.PlayerCharacter.CharacterAnimator.GetBool(FighterAnimator.WonAnimation));
    }

    [Fact]
    public void SingleAttacksRepeatWithTheDelayUntilTheButtonIsPressedAgain()
    {
        // With a delay of 1, the first 2.5 seconds hold three attacks: one at the press and one
        // after each of two delays.
        StartScene().DelayCountInput.Value = "1";
        var attacks = new List<int>();
        Scene.EnemyCharacter.OnCharacterAttackAnimPlay += attacks.Add;
        Press(nameof(DoskDevelopment.InitiateEnemyAttack));
        Run(2.5f);
        Assert.Equal(3, attacks.Count);

        // The same button stops the loop. Three more seconds would have room for further attacks,
        // so a count still at 3 shows that it ended.
        Press(nameof(DoskDevelopment.InitiateEnemyAttack));
        Run(3);
        Assert.Equal(3, attacks.Count);

        // An id that names no attack is turned away.
        Scene.ComboCountInput.Value = "999";
        Press(nameof(DoskDevelopment.InitiateEnemyAttack));
        Run(0.5f);
        Assert.Equal("There is no attack 999", Scene.DebugText.Value);
        Logged.FailOnErrors();
    }

    [Fact]
    public void PetsComeAndGoOldestFirstAndWithNoneLeftNothingHappens()
    {
        StartScene();
        var pets = Scene.PetButtonsHolder.FindAllBelow<Button>();
        this.Click(pets[0]);
        this.Click(pets[2]);
        // The position of a pet's button equals the pet's id, and the list keeps the order of
        // equipping.
        Assert.Equal([0, 2], Scene.EquippedPets);
        Assert.All(LoadoutManager.Inst!.CurrentEquipables, pet => Assert.Same(Scene.PetStand, pet.Node.Parent));

        Press(nameof(DoskDevelopment.UnequipPet));
        // The pet equipped first, 0, goes first and leaves 2.
        Assert.Equal([2], LoadoutManager.Inst.CurrentEquipables.Select(pet => pet.Id));
        Press(nameof(DoskDevelopment.UnequipPet));
        // One press more than there are pets, to show that an empty list is left alone.
        Press(nameof(DoskDevelopment.UnequipPet));
        // Gives the pets time to leave the stage; the search after it would find one still on its
        // way out.
        Run(2);
        Assert.Empty(Stage.FindAll<Pet>());
        Assert.False(LoadoutManager.Inst.IsLoadoutEquipped(0));
        Logged.FailOnErrors();
    }

    [Fact]
    public void AWeaponButtonPutsTheWeaponInTheFirstSlotAndInHandAndAgainPutsItAway()
    {
        StartScene();
        var first = Scene.WeaponButtonsHolder.FindAllBelow<Button>()[0];
        this.Click(first);
        // The first button stands for weapon 1, because 0 means an empty hand, as the second press
        // shows.
        Assert.Equal((1, 1), (WeaponSystem.WeaponSlots[0].EquipedWeaponId, Scene.PlayerHuman.ActiveWeaponID));
        Assert.Equal(1, Scene.PlayerCharacter.DisplayedWeaponId);

        this.Click(first);
        Assert.Equal(0, Scene.PlayerHuman.ActiveWeaponID);
    }

    [Fact]
    public void StepsThroughEmptyListsDoNothing()
    {
        // Kept as a reference, so that Assert.Same below detects even a swap for an equal theme.
        var look = StartScene().EnemyCharacter.CharacterCustomisation.SkinThemes;
        (Scene.Skins, Scene.EnvironmentSequence) = ([], []);
        foreach (string operation in (string[])["NextEquipment", "PrevEquipment", "NextEnvironment", "PreviousEnvironment"])
            Press(operation);

        // With an empty list there is no next index to wrap to, so the scenery must stay at 0.
        AssertScenery(0, Environment.EnvironmentType.Endless);
        Assert.Same(look, Scene.EnemyCharacter.CharacterCustomisation.SkinThemes);
        Logged.FailOnErrors();
    }

    [Fact]
    public void TheSceneKeysRunShakeResetTheSceneryAndDropThePouchOnce()
    {
        StartScene();
        // The camera's own node is kept because the shake shows in its local position.
        var camera = Scene.CameraStates.CameraStateCamera.Node;
        PressKey(Key.N);
        Assert.NotEqual(Scene.Environment.originalPos, camera.LocalPosition);

        // Starts a run, during which the enemy is hidden. The second press comes while it is under
        // way and must not start another, hence the single pan counted below.
        PressKey(Key.B);
        Assert.False(Scene.EnemyCharacter.Node.IsActive);
        PressKey(Key.B);
        Run(2);
        Assert.Equal(1, Scene.Environment.PanCount);
        // By the end the enemy is back and the scenery stands still.
        Assert.True(Scene.runEnded && Scene.EnemyCharacter.Node.IsActive && !Scene.Environment.IsPanning);

        // Moves the scenery off 0 first; otherwise the reset by M would change nothing that could
        // be seen.
        Press(nameof(DoskDevelopment.NextEnvironment));
        PressKey(Key.M);
        AssertScenery(0, Environment.EnvironmentType.Endless);

        int gems = CurrencySystem.Gems;
        PressKey(Key.K);
        Assert.True(Scene.EnemyCharacter.HoldGemsPouch);
        // The first press drops the pouch and pays 3 gems. The second finds no pouch, so the total
        // is 3 more and not 6.
        PressKey(Key.L);
        PressKey(Key.L);
        Run(3);
        Assert.Equal(gems + 3, CurrencySystem.Gems);
        Logged.FailOnErrors();
    }

    [Fact]
    public void TabDrawsACursorThatFollowsTheMouseInPlaceOfTheSystemOne()
    {
        StartScene();
        var cursor = DebugCursor.Global!;
        PressKey(Key.Tab);
        Assert.True(cursor.IsOn && cursor.CursorImage.IsEnabled);
        Assert.False(Pointer.ShowsSystemCursor);

        // Holding the pointer down moves the drawn cursor there and gives it the pressed sprite;
        // the release brings the idle one back.
        Hold(new Vector2(300, 400));
        Assert.Equal(new Vector3(300, 400, 0), cursor.CursorImage.RectNode.Position);
        Assert.Equal(cursor.ClickedCursorSprite, cursor.CursorImage.Sprite);
        Input.Release(new Vector2(300, 400));
        Step(2);
        Assert.Equal(cursor.IdleCursorSprite, cursor.CursorImage.Sprite);

        // The second press undoes both changes, so the system cursor and the drawn one are not
        // shown together.
        PressKey(Key.Tab);
        Assert.True(Pointer.ShowsSystemCursor && !cursor.CursorImage.IsEnabled);
    }

    /// <summary>
    /// Boots straight into the scene and lets it settle for 1.5 seconds. It returns the scene so
    /// that a test can set an input in the same statement.
    /// </summary>
    private DoskDevelopment StartScene()
    {
        Boot(firstScene: CombatScene.Name);
        Run(1.5f);
        return Scene;
    }

    /// <summary>
    /// The nodes are named after the methods they call, and the tests pass those names by nameof. A
    /// renamed method therefore needs its button renamed too.
    /// </summary>
    private void Press(string operation) => this.Click(Scene.ButtonsHolder.FindNamed(operation)!);

    /// <summary>
    /// Health starts at 100, so at most 99 proves at least one hit. The bar must show the same
    /// share: 40 health means a progress of 0.4.
    /// </summary>
    private void AssertHitsMatchTheBar(Player side, HealthBar bar)
    {
        Assert.InRange(side.Health, 0, 99);
        Assert.Equal(side.Health / 100f, bar.HealthProgressBar.Progress, 3);
    }

    private void AssertScenery(int id, Environment.EnvironmentType type)
    {
        // Checks index and type together, since the start, end and endless scenery can share the
        // index 0.
        Assert.Equal((id, type), (Scene.Environment.activeEnvironment, Scene.Environment.CurrentEnvironmentType));
        Assert.Equal(Environment.CurrentEnvironment.EnvironmentName, Scene.DebugEnvironmentName.Value);
    }

    private void AssertLook(int index)
    {
        // Compares references, so the enemy must wear the very entry of the list and not a similar
        // one.
        Assert.Same(Scene.Skins[index], Scene.EnemyCharacter.CharacterCustomisation.SkinThemes);
        var look = Scene.Skins[index];
        Assert.Equal($"{look.skinName} / {look.name}", Scene.DebugEquipmentName.Value);
    }

    /// <summary>
    /// The view is an index into the camera presets. For a boss the expected place is the preset's
    /// plus the boss offset, and the distance may differ by up to 0.01.
    /// </summary>
    private void AssertView(int view, float enemySize, bool boss)
    {
        var preset = Scene.CameraStates.PresetCameraStates[view];
        var offset = boss ? Scene.CameraStates.BossPositionOffset : Vector3.Zero;
        Assert.True(Vector3.Distance(preset.CameraStateLocation + offset, Scene.CameraStates.Node.Position) < 0.01f);
        Assert.Equal(new Vector3(enemySize), Scene.EnemyCharacter.Node.LocalScale);
    }
}
