/*
 * Checks what the player sees during a fight: enemy marks, health bars, flying coins, currency
 * counters and shouted lettering. The tests set up one situation, often by changing levels or
 * fighters directly, and then read the widgets or the mission counts. The shout test goes further
 * and paints the canvas into LetterPainter, which records quads instead of drawing them, so that
 * colours and offsets can be compared.
 */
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
        // The current level's number is translated into its place in the set, since the two need
        // not be equal.
        int place = set.GetSequentialAccessLevelDataIndex(Game.CurrentLevel);
        var level = set.Levels[place];
        var boss = new EnemyStats
        {
            EnemyType = EnemyType.Boss,
            ExtraDamageItemID = 0,
            ImmuneDamageItemId = 1,
            AffectedByWeaponGroup = WeaponGroup.None,
        };
        // Replaced before StartLevel, so that the fight is built from five ordinary enemies and
        // the boss. Board, combo items and environment come from the old level.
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

        // The boss counts under both triggers: 5 + 1 enemies defeated, of which 1 was a boss.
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
        // The capacity was just changed by hand, so the bar is set to full before the first blow.
        bar.ChangeHealth(1, 100);

        enemy.Damage(30, canSurvive: false);
        // 100 - 30 leaves 70: health drops to 0.7 at once, while the damage bar waits at 1 for the
        // combo to end. Shown rounds to three places, so float noise does not matter.
        Assert.Equal((0.7, 1), Shown(bar));

        // Raised by hand in place of the end of a combo, which makes the damage bar catch up.
        enemy.OnDamageDealth?.Invoke();
        Assert.Equal((0.7, 0.7), Shown(bar));

        enemy.Heal(20);
        // 70 + 20 gives 0.9; the damage bar has to rise as well, or it would lie below the health.
        Assert.Equal((0.9, 0.9), Shown(bar));
        Assert.Equal("+20", bar.HealText.Value);
    }

    [Fact]
    public void The_mark_of_the_enemy_who_beats_the_player_jumps()
    {
        BootToHome(SaveAt(1));
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        // One point means the next enemy blow is fatal, and the enemy's huge health keeps him from
        // falling first.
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

        // Starts while the first flight is still in the air and cuts it short.
        effects.AnimateCurrencyPopout(3, CurrencyVFX.GemSprite, showBackground: true);
        Run(3);
        effects.FlyToCoins();
        effects.FlyToCoins();
        Step();

        // Two flights at once need 24 icons between them; any that the interrupted flight failed
        // to return would upset this count.
        Assert.Equal(24, effects.CoinRectTransforms.Count(icon => icon.ActiveSelf));
    }

    /// <summary>
    /// Sprites that belong to neither currency, here 2 and -1, must leave both counters alone.
    /// </summary>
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

        // No frame is run in between, so the bounce has to change the scale within the call
        // itself.
        Assert.Equal((coins, gems), (coinCounter.LocalScale != coinScale, gemCounter.LocalScale != gemScale));
    }

    [Theory]
    [InlineData(ShoutText.ShoutTypes.MegaDamage, "#E30008", "#8F0000")]
    [InlineData(ShoutText.ShoutTypes.Critical, "#F58500", "#9F5A01")]
    [InlineData(ShoutText.ShoutTypes.BossFight, "#F58500", "#9F5A01")]
    public void A_shout_is_one_flat_colour_over_an_outline_and_a_shadow_cast_down_and_right_in_its_shade(
        ShoutText.ShoutTypes type, string fill, string shade)
    {
        var shout = EffectsLayout.Shout();
        Stage.Add(Canvas.Create("Fight")).AddChild(shout.Node);
        shout.Shout(type);
        Run(0.75f);

        var painter = new LetterPainter();
        Canvas.PaintAll(painter);

        // Spaces paint no quad, so only the other characters are counted.
        int letters = shout.MyText.Value.Count(letter => letter != ' ');
        // The lettering is painted layer by layer, each with one quad per letter: 5 letters make
        // 15 quads, cut into shadow, outline and fill.
        var layers = painter.Letters.Chunk(letters).ToArray();
        // Joining the distinct corner colours makes a gradient or a stray letter show up as extra
        // text, so a match proves one flat colour per layer.
        Assert.Equal(
            [shade, shade, fill], layers.Select(layer => string.Join(' ', layer.SelectMany(quad => quad.Corners).Distinct())));
        var (shadow, outline) = (layers[0], layers[1]);
        // Y grows upwards here, so a smaller Y puts the shadow below its outline.
        Assert.All(shadow.Zip(outline), pair =>
            Assert.True(pair.First.Center.X > pair.Second.Center.X && pair.First.Center.Y < pair.Second.Center.Y));
    }

    /// <summary>The health and the trailing damage, as fractions.</summary>
    private static (double Health, double Damage) Shown(HealthBar bar) =>
        (Math.Round(bar.HealthProgressBar.Progress, 3), Math.Round(bar.DamageProgressBar.Progress, 3));

    // Notes each quad that lettering hands over: where it lies and the colours at its corners, as #RRGGBB.
    private sealed class LetterPainter : Painter
    {
        /// <summary>
        /// Kept in painting order, which the split into layers relies on.
        /// </summary>
        public List<(Vector2 Center, string[] Corners)> Letters { get; } = [];

        public override void Quads(Sprite? sprite, ReadOnlySpan<Vertex> corners)
        {
            // Four corners in a row form one quad, and their average is its centre.
            for (int i = 0; i < corners.Length; i += 4)
            {
                var quad = corners.Slice(i, 4).ToArray();
                var center = quad.Aggregate(Vector2.Zero, (sum, corner) => sum + corner.Position.XY) / 4;
                Letters.Add((center, [.. quad.Select(corner => Hex(corner.Color))]));
            }
        }

        /// <summary>
        /// Lettering is expected to arrive as quads alone, so a mesh or a whole subtree fails the
        /// test instead of being missed.
        /// </summary>
        public override void Mesh(MeshRenderer renderer) => throw new NotSupportedException();

        public override void Subtree(Node root, float alpha) => throw new NotSupportedException();

        public override void PushClip(Rect world)
        {
        }

        public override void PopClip()
        {
        }

        private static string Hex(Color color) =>
            $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

        /// <summary>
        /// Rounds to the nearest step, with halves going to the even number: 0.5 gives 127.5, then
        /// 128, written as 80.
        /// </summary>
        private static int Byte(float channel) => (int)MathF.Round(channel * 255);
    }
}
