namespace LunchPunch.Tests.Battle;

/// <summary>The rules that need a level around the fighters: the board's mode, and the enemy's weak spots.</summary>
public sealed class ChainComboTests : GameRun
{
    private const int FirstBossLevel = 4;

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
        Start();
        Game.SetTutorialPassed(true);
        Game.CurrentLevel = FirstBossLevel;
        Game.CurrentEnemy = Flow.CurrentLevelData.Enemies.Length - 1;
        var boss = Flow.CurrentEnemyStats;
        int damage = Balance.PlayerDamagePower(1);
        int plainKind = Enumerable.Range(0, 5).First(kind => !boss.VulnerableTo(kind) && !boss.ImmuneTo(kind));

        Assert.Equal([2 * damage], Blows(1, boss.ExtraDamageItemID));
        Assert.Equal([damage / 2], Blows(1, boss.ImmuneDamageItemId));

        var weapons = GameDatabase.Global.Weapons;
        weapons[1] = weapons[1] with { WeaponGroup = boss.AffectedByWeaponGroup, ActiveBuffs = [] };
        Flow.PlayerHuman.EquipWeapon(1);
        Assert.Equal(2 * damage, Blows(1, plainKind).Sum());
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

            Assert.Contains(looks.SkinThemes, Environment.CurrentEnvironment.themeSkin.Where(skin => skin != previous));
            previous = looks.SkinThemes;
        }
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
        fighter.EnemyCharacter!.OnGetHit += hit => blows.Add(hit.DamageAmount);

        fighter.InitiateCombo([.. Flow.Field.Node.FindAllBelow<Cell>(includeInactive: true).Take(gems)], 1, kind);
        RunUntil(() => !fighter.CharacterAnimator.GetBool(FighterAnimator.Attack));
        return [.. blows];
    }
}
