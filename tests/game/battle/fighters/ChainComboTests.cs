/*
 * Tests damage and looks in the booted game, where the flow supplies the level, the board and the
 * enemy's stats. Start boots and gives the opponent so much health that no blow here ends the
 * fight, and StartAtTheBoss then moves on to the last enemy of a boss level. Blows plays one combo
 * through the board's entry point and returns the damage of its hits, which the tests compare with
 * the base damage.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

/// <summary>The rules that need a level around the fighters: the board's mode, and the enemy's weak spots.</summary>
public sealed class ChainComboTests : GameRun
{
    private const int FirstBossLevel = 4;

    /// <summary>
    /// The total stays at six times the base damage. Without swap mode the cap of 4 has no effect;
    /// with it, four blows carry 6 / 4 = 1.5 each, and a cap of 0 leaves a single blow of 6.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 6, 1f)]
    [InlineData(true, 4, 4, 1.5f)]
    [InlineData(true, 0, 1, 6f)]
    public void Six_gems_are_six_blows_unless_swap_mode_caps_them_into_harder_ones(
        bool swap, int cap, int blows, float factor)
    {
        Start(swap ? ShippedConfiguration("swap-mode.json") : null);
        Balance.Config.MaximumMatchThreeComboCount = cap;

        Assert.Equal(Enumerable.Repeat((int)(Balance.PlayerDamagePower(1) * factor), blows), Blows(gems: 6, kind: 0));
    }

    [Fact]
    public void A_boss_takes_double_from_one_gem_kind_and_from_one_weapon_group_and_half_from_another_kind()
    {
        var boss = StartAtTheBoss();
        int damage = Balance.PlayerDamagePower(1);

        Assert.Equal([2 * damage], Blows(1, boss.ExtraDamageItemID));
        // This is an integer division, so an odd damage is halved downwards.
        Assert.Equal([damage / 2], Blows(1, boss.ImmuneDamageItemId));

        DrawAWeaponOfTheBosssGroup(boss);
        // The sum is compared because a weapon's motion may split its blow into several hits.
        Assert.Equal(2 * damage, Blows(1, PlainKind(boss)).Sum());
    }

    [Fact]
    public void A_weapon_groups_bonus_grows_a_partial_hit_before_it_is_rounded()
    {
        var boss = StartAtTheBoss();
        (Balance.Config.BonusDamageMultiplierFromWeaponGroup, Balance.Config.BasePlayerCriticalChance) = (2, 0);
        DrawAWeaponOfTheBosssGroup(boss);
        var fighter = Character.PlayerCharacter!;
        List<int> blows = [];
        fighter.EnemyCharacter!.OnGetHit += hit => blows.Add(hit.DamageAmount);

        fighter.StartRoutine(fighter.AnimateCombo([0], 15, PlainKind(boss)));
        Step();
        fighter.CharacterAnimations.FakeAttack("30");
        RunUntil(() => !fighter.CharacterAnimator.GetBool(FighterAnimator.Attack));

        // Thirty percent of 15 is 4.5, which the weapon group doubles to 9; rounding first would
        // give 8 or 10. The real hit brings the other 21 of the doubled 30.
        Assert.Equal([9, 21], blows);
    }

    /// <summary>
    /// The test unlocks fighter 1 and outfit 1 of fighter 0. Outfit 3 of fighter 0 therefore falls
    /// back to 1, and fighter 2 falls back to fighter 1 in outfit 0. Numbers outside the lists end
    /// at the same places.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 1)]
    [InlineData(2, 3, 1, 0)]
    [InlineData(0, 99, 0, 1)]
    [InlineData(99, -1, 1, 0)]
    public void A_locked_or_unknown_choice_steps_back_to_one_that_is_owned(
        int fighter, int outfit, int toFighter, int toOutfit)
    {
        Start();
        FighterSystem.Fighters[0].Skins[1].Unlocked = FighterSystem.Fighters[1].Unlocked = true;
        (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId) = (fighter, outfit);
        var looks = Flow.CharacterTemplate();
        // This is set before the node joins the stage, so that the character already counts as the
        // player's when it dresses.
        looks.IsPlayerCharacter = true;
        Flow.PlayerLocationDefault.AddChild(looks.Node);
        Step();

        Assert.Equal((toFighter, toOutfit), (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId));
        Assert.True(FighterSystem.Fighters[toFighter].Skins[toOutfit].Unlocked);
        Assert.Same(Looks.Outfits[toFighter][toOutfit].Theme, looks.CharacterCustomisation.SkinThemes);
    }

    [Fact]
    public void No_two_enemies_in_a_row_look_alike()
    {
        Start();
        var previous = Flow.PlayerAI.Character!.CharacterCustomisation.SkinThemes;
        for (int i = 0; i < 10; i++)
        {
            var looks = Flow.CharacterTemplate().CharacterCustomisation;
            looks.Environment = Flow.Environment;
            Stage.Add(looks.Node);
            Step();

            // One check covers two rules: the theme belongs to the current environment, and it
            // differs from the one before.
            Assert.Contains(looks.SkinThemes, Environment.CurrentEnvironment.themeSkin.Where(skin => skin != previous));
            previous = looks.SkinThemes;
        }
    }

    /// <summary>
    /// Finds a gem kind that leaves the damage alone, so that only the weapon can change it. First
    /// throws if the enemy reacts to all five kinds.
    /// </summary>
    private static int PlainKind(EnemyStats enemy) =>
        Enumerable.Range(0, 5).First(kind => !enemy.VulnerableTo(kind) && !enemy.ImmuneTo(kind));

    private static void DrawAWeaponOfTheBosssGroup(EnemyStats boss)
    {
        var weapons = GameDatabase.Global.Weapons;
        // The buffs are emptied so that the group's bonus is the only thing the weapon adds. The
        // entry has to be replaced before the weapon is equipped.
        weapons[1] = weapons[1] with { WeaponGroup = boss.AffectedByWeaponGroup, ActiveBuffs = [] };
        Flow.PlayerHuman.EquipWeapon(1);
    }

    private EnemyStats StartAtTheBoss()
    {
        Start();
        Game.SetTutorialPassed(true);
        // The level is set first, because the index of the last enemy is read from the current
        // level's data.
        Game.CurrentLevel = FirstBossLevel;
        Game.CurrentEnemy = Flow.CurrentLevelData.Enemies.Length - 1;
        return Flow.CurrentEnemyStats;
    }

    private void Start(string? configuration = null)
    {
        Boot(configuration);
        RunUntil(() => Character.PlayerCharacter is not null);
        Step();
        Flow.PlayerAI.Health = 1_000_000;
    }

    private List<int> Blows(int gems, int kind)
    {
        List<int> blows = [];
        var fighter = Character.PlayerCharacter!;
        // The handler stays subscribed after the call and would add later hits to this list, so
        // the caller gets a copy.
        fighter.EnemyCharacter!.OnGetHit += hit => blows.Add(hit.DamageAmount);

        fighter.InitiateCombo([.. Flow.Field.Node.FindAllBelow<Cell>(includeInactive: true).Take(gems)], 1, kind);
        RunUntil(() => !fighter.CharacterAnimator.GetBool(FighterAnimator.Attack));
        return [.. blows];
    }
}
