/*
 * Plays combos between two sparring fighters and checks damage, finishers, ragdolls and the time
 * scale. Most tests subscribe to the victim's OnGetHit, start a combo through Ring.Play or
 * Sparring.Attack, and compare the collected hits with worked numbers. Finisher strength, balance
 * values and the time scale are static, so a test sets what it needs before the combo starts.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class ComboTests : SparringRun
{
    /// <summary>
    /// Attack ids are indices into Attacks.Steps, so an added step is tested without a change here.
    /// KillTests takes its rows from this member too.
    /// </summary>
    public static TheoryData<int> EveryAttack => [.. Enumerable.Range(0, Attacks.Steps.Length)];

    [Theory]
    [MemberData(nameof(EveryAttack))]
    public void Every_attack_lands_on_its_victim_deals_its_whole_damage_and_gives_time_back(int attack)
    {
        var step = Attacks.Steps[attack];
        // Finishers belong to the player, so the enemy is not made to play them.
        Character[] attackers = step.FinisherAttack ? [Ring.Player] : [Ring.Player, Ring.Enemy];
        foreach (var attacker in attackers)
        {
            var victim = attacker.EnemyCharacter!;
            var hits = HitsOn(victim);
            float lastGap = 0;
            // Each hit overwrites the gap, which leaves that of the last hit: the attack under
            // test, not the jab before it.
            victim.OnGetHit += _ => lastGap = GapBetween(attacker.ReturnLimb(step.EffectLimb), victim);

            Ring.Play(attacker, 100, Jab, attack);

            // The jab and the attack deal 100 each, however many partial hits they are split into.
            Assert.Equal(200, hits.Sum());
            Assert.InRange(lastGap, 0.2f, 0.85f);
            Assert.Equal(1, Time.Scale);
            RunUntil(() => attacker.CharacterAnimator.CurrentState == "Idle", withinSeconds: 0.5f);
            Run(1);
        }

        Assert.Empty(Logged.Warnings);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Blows_splash_blood_only_where_the_configuration_allows_it(int bloodVfx, bool shown)
    {
        Balance.Config.BloodVFX = bloodVfx;
        // The fighters are built anew after the setting has changed, so that their effects are set
        // up under it.
        Ring.NewFighters();
        Run(1);

        var blood = Ring.Player.Node.FindAllBelow<ObjectRemoteToggle>(includeInactive: true);
        // The count comes first because Assert.All also passes on an empty list. Inactive nodes
        // are searched too, or the hidden effects would not be found.
        Assert.Equal(8, blood.Count);
        Assert.All(blood, toggle => Assert.Equal(shown, toggle.Node.ActiveSelf));
    }

    [Fact]
    public void No_attack_follows_itself_and_a_finisher_takes_the_last_step_of_the_player_only()
    {
        Character.FinisherStrength = 3;

        int[][] combos = [.. Enumerable.Range(0, 20).Select(_ => Ring.Player.GenerateCombo(9, enemy: false))];

        Assert.All(combos, combo => Assert.Equal(9, combo.Length));
        // Zipping a combo with itself shifted by one pairs each step with its follower, eight
        // pairs for nine steps.
        Assert.All(combos, combo => Assert.DoesNotContain(combo.Zip(combo.Skip(1)), pair => pair.First == pair.Second));
        Assert.All(combos, combo => Assert.Subset(new HashSet<int> { 0, 1, 5 }, combo[..4].ToHashSet()));
        // The two finishers take turns from one combo to the next, so two neighbouring combos hold
        // 6 and 7 in either order.
        Assert.All(combos.Chunk(2), pair => Assert.Equal([6, 7], pair.Select(combo => combo[^1]).Order()));
        // The same strength is set for the enemy's combo, yet all nine of its ids stay at 5 or
        // below, where no finisher is.
        Assert.Equal(9, Ring.Enemy.GenerateCombo(9, enemy: true).Count(id => id <= 5));
    }

    [Fact]
    public void A_fighter_with_one_finisher_repeats_it()
    {
        GameDatabase.Global.Fighters[0] = new Fighter { FighterFinishers = [7] };
        Character.FinisherStrength = 2;

        // A combo of one step is the finisher alone, so the two combos join to [7, 7].
        Assert.Equal([7, 7], [.. Ring.Player.GenerateCombo(1, false), .. Ring.Player.GenerateCombo(1, false)]);
    }

    /// <summary>
    /// With a critical chance of 100, the last 10 becomes 20. A finisher of strength 4 makes it 40,
    /// not 80, so the two do not multiply. The enemy's blows stay at 10 because the chance is the
    /// player's.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 10, 20 })]
    [InlineData(4, new[] { 10, 10, 40 })]
    public void Only_the_last_step_is_critical_and_a_finisher_replaces_that(int strength, int[] expected)
    {
        (Balance.Config.BasePlayerCriticalChance, Character.FinisherStrength) = (100, strength);
        var (onEnemy, onPlayer) = (HitsOn(Ring.Enemy), HitsOn(Ring.Player));

        Ring.Play(Ring.Player, 10, 0, 1, 5);
        Ring.Play(Ring.Enemy, 10, 0, 1);

        Assert.Equal(expected, onEnemy);
        Assert.Equal([10, 10], onPlayer);
    }

    [Fact]
    public void A_block_takes_its_share_off_and_shows()
    {
        Balance.Config.BasePlayerBlockChance = 100;
        var hits = HitsOn(Ring.Player);

        Sparring.Attack(Ring.Enemy, 9, Jab);
        // Stops at the hit and not at the end of the combo, because the block has to be playing
        // still when the state is read.
        RunUntil(() => hits.Count > 0);

        Assert.Equal([5], hits);
        Assert.Equal(FighterAnimator.Block, Ring.Player.CharacterAnimator.CurrentState);
    }

    /// <summary>
    /// Five blows of 10 are dealt. Health of 30 is gone with the third, and the two spare blows
    /// count as 2. Health of 40 is gone with the fourth, and the single spare blow counts as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void A_beaten_enemy_stands_until_the_last_step_and_spare_blows_pay(int killingStep, int overkills)
    {
        Ring.Opponent.Health = 10 * killingStep;
        List<bool> fallenAtHit = [];
        Ring.Enemy.OnGetHit += _ => fallenAtHit.Add(IsRagdoll(Ring.Enemy));
        int defeats = 0;
        Ring.Player.OnEnemyDefeated += () => defeats++;

        Ring.Play(Ring.Player, 10, 0, 1, 0, 1, 0);

        // All five entries are false, so the enemy still stood when the last hit was reported and
        // fell only after it.
        Assert.Equal(new bool[5], fallenAtHit);
        Assert.True(IsRagdoll(Ring.Enemy));
        Assert.Equal((1, overkills), (defeats, MissionSystem.TriggerCount(MissionTriggers.OverkillDone)));
    }

    [Fact]
    public void Partial_hits_do_not_revive_a_beaten_enemy()
    {
        const int flurry = 7;
        Ring.Opponent.Health = 10;
        int mostHealth = 0;
        // The jab of 50 has already beaten the enemy when this first runs, so any value above 0
        // would mean that a later hit gave health back.
        Ring.Enemy.OnGetHit += _ => mostHealth = Math.Max(mostHealth, Ring.Opponent.Health);

        Ring.Play(Ring.Player, 50, Jab, flurry);

        Assert.Equal(0, mostHealth);
    }

    /// <summary>
    /// The text is a percentage of the step's 10 damage: 30 takes 3 and leaves 7, and 25 takes 2.5,
    /// rounded to 2. Letters take nothing and leave the whole. With 150 the partial hit deals 15,
    /// and the real hit is reported with 0, not with a negative rest.
    /// </summary>
    [Theory]
    [InlineData("30", 3, 7)]
    [InlineData("25;2", 2, 8)]
    [InlineData("letters", 0, 10)]
    [InlineData("150", 15, 0)]
    public void The_real_hit_deals_what_a_partial_hit_has_left(string partial, int first, int second)
    {
        var hits = HitsOn(Ring.Enemy);

        Finish(Ring.Player, () =>
        {
            Sparring.Attack(Ring.Player, 10, Jab);
            Ring.Player.CharacterAnimations.FakeAttack(partial);
        });

        Assert.Equal([first, second], hits);
    }

    [Fact]
    public void A_motion_without_cues_and_an_empty_combo_both_end()
    {
        // The replacement jab only waits for 0.3 seconds and carries no cue, so the combo cannot
        // rely on one to move on.
        Ring.Enemy.CharacterAnimator.Overrides =
            new() { ["Jab"] = new MotionBuilder("Mute", Stance.Guarding).Wait(0.3f).Once() };
        var hits = HitsOn(Ring.Player);

        Finish(Ring.Enemy, () => Sparring.Attack(Ring.Enemy, 10, Jab, 1));
        Finish(Ring.Enemy, () => Ring.Enemy.InitiateComboDamage(0, 10));

        Assert.Equal([10, 10], hits);
        Assert.Equal(2, Logged.Warnings.Count(warning => warning.Contains("\"Mute\" ended without")));
    }

    [Fact]
    public void Each_step_gives_time_back_one_frame_after_it_begins()
    {
        // Zero stands for not yet reported, which works because the scale is 0.05 when the event
        // comes.
        float atStart = 0;
        Ring.Player.OnCharacterAttackAnimPlay += _ => atStart = Time.Scale;
        Time.Scale = 0.05f;
        Step();

        Sparring.Attack(Ring.Player, 10, Jab);
        RunUntil(() => atStart != 0);
        Assert.Equal(0.05f, atStart);

        Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_fighter_that_is_removed_in_slow_motion_gives_time_back()
    {
        // The finisher is what slows time here, and waiting for a low scale makes sure that the
        // fighter is removed in the middle of it.
        Sparring.Attack(Ring.Player, 10, Jab, 6);
        RunUntil(() => Time.Scale < 0.5f);

        Ring.Player.Node.Destroy();
        Run(0.5f);

        // The scale is global, so the whole game would stay slow if it went unrestored along with
        // the fighter.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>From a limb to the line through the victim's body; a fist touches at about 0.6.</summary>
    private static float GapBetween(Node limb, Character victim)
    {
        var bones = victim.CharacterRagdoll.CharacterBones;
        // The chest and head points are given in the space of their bones and must be turned into
        // world positions. The result is the distance to the nearest of the three points.
        Vector3[] spine =
            [bones[0].Position, bones[1].ToWorld(FighterRig.ChestPoint), bones[2].ToWorld(FighterRig.HeadPoint)];
        return spine.Min(point => Vector3.Distance(point, limb.Position));
    }
}
