namespace LunchPunch.Tests.Battle;

public sealed class FightDisplayTests : GameRun
{

    [Fact]
    public void A_boss_level_longer_than_the_row_of_marks_with_a_boss_of_no_weapon_weakness_is_played_and_counted()
    {
        var save = SaveAt(3);
        save.LevelDamage = save.LevelHealth = 60;
        BootToHome(save);
        var set = GameDatabase.Global.ActiveLevelsSet;
        int place = set.GetSequentialAccessLevelDataIndex(Game.CurrentLevel);
        var level = set.Levels[place];
        var boss = new EnemyStats
        {
            EnemyType = EnemyType.Boss,
            ExtraDamageItemID = 0,
            ImmuneDamageItemId = 1,
            AffectedByWeaponGroup = WeaponGroup.None,
        };
        set.Levels[place] = new Level
        {
            CellFieldData = level.CellFieldData,
            ComboItems = level.ComboItems,
            EnvironmentId = level.EnvironmentId,
            LevelType = LevelType.Boss,
            Enemies = [.. Enumerable.Repeat(new EnemyStats(), 5), boss],
        };

        StartLevel();
        FightUntil(() => IsShown(Dialogs.DialogGameWon));

        Assert.Equal((6, 1), (
            MissionSystem.TriggerCount(MissionTriggers.EnemyDefeated),
            MissionSystem.TriggerCount(MissionTriggers.BossDefeated)));
    }

    [Fact]
    public void The_damage_of_a_combo_trails_behind_the_health_until_it_ends_and_a_heal_lifts_both()
    {
        BootToHome(SaveAt(1));
        StartLevel();
        var (enemy, bar) = (Flow.PlayerAI, Flow.HealthBar2);
        (enemy.HealthCapacity, enemy.Health) = (100, 100);
        bar.ChangeHealth(1, 100);

        enemy.Damage(30, canSurvive: false);
        Assert.Equal((0.7, 1), Shown(bar));

        enemy.OnDamageDealth?.Invoke();
        Assert.Equal((0.7, 0.7), Shown(bar));

        enemy.Heal(20);
        Assert.Equal((0.9, 0.9), Shown(bar));
        Assert.Equal("+20", bar.HealText.Value);
    }

    [Fact]
    public void The_mark_of_the_enemy_who_beats_the_player_jumps()
    {
        BootToHome(SaveAt(1));
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        Flow.PlayerHuman.Health = 1;
        Flow.PlayerAI.Health = Flow.PlayerAI.HealthCapacity = 1_000_000;

        FightUntil(() => !Flow.PlayerHuman.Alive);

        Assert.True(MainReferencer.Widgets.LevelWidget.Bars[Game.CurrentEnemy].Node.LocalScale.X > 1.2f);
    }

    [Fact]
    public void A_pop_out_that_cuts_a_coin_flight_short_gives_its_icons_back_to_the_pool()
    {
        BootToHome(SaveAt(1));
        var effects = Flow.CurrencyVFX;
        effects.FlyToCoins();
        Step();

        effects.AnimateCurrencyPopout(3, CurrencyVFX.GemSprite, showBackground: true);
        Run(3);
        effects.FlyToCoins();
        effects.FlyToCoins();
        Step();

        Assert.Equal(24, effects.CoinRectTransforms.Count(icon => icon.ActiveSelf));
    }

    [Theory]
    [InlineData(CurrencyVFX.CoinSprite, true, false)]
    [InlineData(CurrencyVFX.GemSprite, false, true)]
    [InlineData(2, false, false)]
    [InlineData(-1, false, false)]
    public void Only_the_counter_of_a_flights_own_currency_bounces(int sprite, bool coins, bool gems)
    {
        BootToHome(SaveAt(1));
        var (coinCounter, gemCounter) = (MainReferencer.Widgets.CoinWidget.Node, MainReferencer.Widgets.GemWidget.Node);
        var (coinScale, gemScale) = (coinCounter.LocalScale, gemCounter.LocalScale);

        CurrencyVFX.BounceCurrencyWidget(sprite);

        Assert.Equal((coins, gems), (coinCounter.LocalScale != coinScale, gemCounter.LocalScale != gemScale));
    }

    /// <summary>The health and the trailing damage, as fractions.</summary>
    private static (double Health, double Damage) Shown(HealthBar bar) =>
        (Math.Round(bar.HealthProgressBar.Progress, 3), Math.Round(bar.DamageProgressBar.Progress, 3));
}
