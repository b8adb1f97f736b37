/*
 * Tests how weapons are drawn, used and put away, with their sounds, effects, moving parts and
 * damage count. Ring.Draw or EquipWeapon changes the weapon, and a wait of 1.5 seconds lets the
 * change finish before a test goes on. Several tests replace entries of the global weapon list,
 * and where a fighter's models or effects depend on them, NewFighters follows to build the
 * fighters from the new entries.
 */
namespace LunchPunch.Tests.Battle;

public sealed class WeaponInHandTests : SparringRun
{
    [Fact]
    public void Every_weapon_is_drawn_plays_a_long_combo_and_a_finisher_and_is_put_away()
    {
        Character.FinisherStrength = 4;
        // Every weapon takes 1000 health from the same opponent, which must not be beaten along
        // the way.
        Ring.Opponent.HealthCapacity = 100_000;
        Ring.Opponent.Reset();
        // Entry 0 stands for bare fists, which is also why equipping 0 puts a weapon away.
        foreach (var weapon in GameDatabase.Global.Weapons.Skip(1))
        {
            var model = Ring.Player.Weapons[weapon.Index].RightWeapon!;
            Ring.Draw(weapon.Index);
            Run(1.5f);
            Assert.True(model.IsActive, weapon._Name);
            int health = Ring.Opponent.Health;

            Ring.Play(Ring.Player, 100, Ring.Player.GenerateCombo(7, enemy: false));
            Ring.Human.EquipWeapon(0);
            Run(1.5f);

            // Six steps of 100 and a finisher of 4 * 100 make 1000. The name is in both tuples
            // only so that a failure tells which weapon it was.
            Assert.Equal((weapon._Name, 1000, 0, false),
                (weapon._Name, health - Ring.Opponent.Health, Ring.Player.DisplayedWeaponId, model.IsActive));
        }

        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void A_weapon_that_is_being_put_away_is_no_longer_the_one_that_sounds()
    {
        // The manager has to be on the stage before AudioManager.Instance is used below.
        Stage.Add(new Node()).Add(new AudioManager { sfx = new Sounds() });
        var weapons = GameDatabase.Global.Weapons;
        var farewell = new SoundEffect("farewell") { clips = [Synth.Clip(Layer.Tone(Wave.Sine, 440, 1))] };
        weapons[1] = weapons[1] with { WeaponSfxData = new WeaponSfxData { exit = farewell } };
        Ring.Draw(1);
        Run(1.5f);

        Ring.Human.EquipWeapon(0);
        // Called in the same frame as the change of weapon, while weapon 1 is still displayed.
        Ring.Player.Node.FindBelow<AnimationSound>()!.ExitSfx();

        // Being below the limit shows that the farewell sound was not started.
        Assert.Equal((1, true), (Ring.Player.DisplayedWeaponId, AudioManager.Instance!.IsBelowConcurrentLimit(farewell)));
    }

    [Fact]
    public void Effects_that_are_missing_are_skipped_and_the_combo_plays_on()
    {
        var weapons = GameDatabase.Global.Weapons;
        var gun = weapons.First(weapon => weapon.VFXIndex2 >= 0);
        // The index 99 lies outside the effects, so each lookup for this gun comes up empty.
        weapons[gun.Index] = gun with { VFXIndex = 99, VFXIndexAlternative = 99, VFXIndex2 = 99, VFXIndex2Alternative = 99 };
        Ring.NewFighters();
        // The loop needs a removal that takes effect at once; with a deferred one the child count
        // would not fall and the loop would not end.
        while (Ring.Enemy.RangedShotVFX.ChildCount > 0)
            Ring.Enemy.RangedShotVFX.Child(0).DestroyNow();
        Character.FinisherStrength = 2;
        Ring.Draw(gun.Index);
        Run(1.5f);

        Ring.Play(Ring.Player, 100, Ring.Player.GenerateCombo(4, enemy: false));

        // Three steps of 100 and a finisher of 2 * 100 make 500, the same as with the effects in
        // place.
        Assert.Equal(Sparring.FullHealth - 500, Ring.Opponent.Health);
    }

    [Fact]
    public void The_moving_parts_of_a_weapon_hear_that_it_is_drawn_and_put_away_outside_the_fighters_screen()
    {
        var weapon = GameDatabase.Global.Weapons.First(weapon => Ring.Player.Weapons[weapon.Index].Animators.Any());
        var parts = Ring.Player.Weapons[weapon.Index].Animators.Select(model => model.Animator).ToList();
        // Starts from 5, which is neither of the expected values, so that both the 0 and the 1
        // must have been written.
        parts.ForEach(part => part.SetFloat(FighterAnimator.WeaponSelectDialog, 5));

        Ring.Draw(weapon.Index);
        Assert.All(parts, part => Assert.Equal(0, part.GetFloat(FighterAnimator.WeaponSelectDialog)));

        Run(1.5f);
        Ring.Human.EquipWeapon(0);
        Run(1.5f);
        Assert.All(parts, part => Assert.Equal(1, part.GetFloat(FighterAnimator.WeaponSelectDialog)));
    }

    [Fact]
    public void A_weapons_damage_is_counted_once_the_frame_of_its_hit_is_over()
    {
        Ring.Draw(1);
        Run(1.5f);
        Sparring.Attack(Ring.Player, 10, Jab);
        Step();

        Ring.Player.CharacterAnimations.FakeAttack("50");
        // Half of 10 is 5, but the count still reads 0 within the frame of the hit.
        Assert.Equal(0, Ring.Player.WeaponDamageDealt);
        Step();
        Assert.Equal(5, Ring.Player.WeaponDamageDealt);
    }

    [Fact]
    public void The_enemy_fights_with_fists_while_the_player_holds_a_weapon()
    {
        Ring.Human.EquipWeapon(1);

        Sparring.Attack(Ring.Enemy, 10, Jab);
        Step();

        Assert.Equal(FighterAnimator.UnarmedAttacks, Ring.Enemy.CharacterAnimator.CurrentState);
        // The enemy's blow must not count towards the player's weapon missions either.
        Assert.Equal(0, MissionSystem.TriggerCount(MissionTriggers.WeaponUsed));
    }

    /// <summary>
    /// After the opening motion the others go round: steps 1 to 3 play 11, 12 and 13, and steps 4
    /// and 7 are 11 again. A single motion leaves no others to go round, so it repeats.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 11, 12, 13 }, new[] { 10, 11, 12, 13, 11, 12, 13, 11 })]
    [InlineData(new[] { 10 }, new[] { 10, 10, 10 })]
    public void The_first_motion_only_opens_a_combo_unless_it_is_the_only_one(int[] motions, int[] played)
    {
        var weapon = new Weapon { ComboAnimationIndex = motions };

        Assert.Equal(played, played.Select((_, step) => Character.ReturnWeaponAttackIndex(weapon, step)));
    }

    [Fact]
    public void Models_appear_in_the_hands_that_hold_them_and_a_locked_look_comes_off_again()
    {
        static Node Model() => new Node().With(new MeshRenderer()).Holding(new Node("Tip"));
        var weapons = GameDatabase.Global.Weapons;
        weapons[1] = new Weapon { Index = 1, WeaponObject = Model, HaveInRightHand = true, VFXIndex = 99 };
        // The copy keeps HaveInRightHand from the first weapon, so this one is held in both hands.
        weapons[2] = weapons[1] with { Index = 2, HaveInLeftHand = true };
        Ring.NewFighters();
        var (single, pair) = (Ring.Player.Weapons[1], Ring.Player.Weapons[2]);

        Ring.Player.DisplayWeapons(1);
        Ring.Player.DisplayWeapons(2);
        Ring.Player.UseWeaponInHand(leftHand: true);
        Assert.Null(single.LeftWeapon);
        // Displaying weapon 2 has hidden the model of weapon 1.
        Assert.Equal((false, true, true),
            (single.RightWeapon!.IsActive, pair.LeftWeapon!.IsActive, pair.RightWeapon!.IsActive));

        var renderer = pair.LeftWeapon.Require<MeshRenderer>();
        Ring.Player.SetWeaponMaterialsAndParticles(2, Locked: true);
        Assert.Equal(Shading.Silhouette, renderer.Material.Shading);
        Ring.Player.SetWeaponMaterialsAndParticles(2, Locked: false);
        Assert.Equal(Shading.Toon, renderer.Material.Shading);
    }
}
