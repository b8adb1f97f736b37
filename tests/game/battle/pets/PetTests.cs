/*
 * Checks how a pet moves and which motions it plays, from its entrance to its removal. Fighters,
 * level events and the camera's offset all steer it, and the tests trigger each of these directly
 * and read the pet's position or animator state after some time has run. One test builds its own
 * pet from a prefab to see how motions are assigned to animator slots.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class PetTests : CompanionRun
{
    /// <summary>
    /// Built on first use, so only a test that shifts the camera puts a rig on the stage.
    /// </summary>
    private readonly Lazy<CameraStates> _rig = new(() => Stage.Add(CameraLayout.Build().Node).Get<CameraStates>()!);

    [Fact]
    public void A_pet_that_is_removed_at_once_never_runs_off()
    {
        var dog = Equip(Dog);
        var (place, turn) = (dog.Node.Position, dog.Node.Rotation);

        Loadout.UnequipLoadout(Dog, modifyData: false, force: true);
        Run(1.5f);

        Assert.True(dog.IsDestroyed);
        // The destroyed node still holds its last position, so an unchanged one after 1.5 seconds
        // shows that no run-off was started.
        Assert.Equal((place, turn), (dog.Node.Position, dog.Node.Rotation));
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void Idle_motions_fill_only_the_idle_slots_however_many_there_are()
    {
        var template = GameDatabase.Global.Equipables[Cat].Prefab!();
        var cat = template.Get<Pet>()!;
        // Three times the usual idles, meant to be more than the slots can take.
        var idles = Enumerable.Repeat(cat.IdleMotions, 3).SelectMany(motions => motions).ToArray();
        var greedy = new Pet
        {
            IdleMotions = idles,
            EntranceMotion = cat.EntranceMotion,
            MoveMotion = cat.MoveMotion,
            MoveBackwardsMotion = cat.MoveBackwardsMotion,
            WinMotion = cat.WinMotion,
        };
        // The prefab's own pet goes before the new one is added, so that the node carries just
        // one.
        cat.DestroyNow();
        Stage.Add(template.With(greedy));

        greedy.OnEquip();

        var overrides = greedy.ClipOverrides!;
        // Surplus idles must not spill into the slots for winning, backing away or entering.
        Assert.Same(cat.WinMotion.Clip, overrides[Pet.WinSlot]);
        Assert.Same(cat.MoveBackwardsMotion.Clip, overrides[Pet.MoveBackwardsSlot]);
        Assert.Same(cat.EntranceMotion.Clip, overrides[Pet.EntranceSlot]);
        Assert.DoesNotContain(Pet.WinSlot, greedy.IdleMotionKeys);
        // The slots are filled in order from the front of the list, and the rest of the idles are
        // dropped.
        Assert.Equal(idles[..greedy.IdleMotionKeys.Length].Select(idle => idle.Clip),
            greedy.IdleMotionKeys.Select(slot => overrides[slot]));

        overrides["NoSuchSlot"] = cat.WinMotion.Clip;
        // Writing to a slot that the animator does not have is ignored, and reading it gives null.
        Assert.Null(overrides["NoSuchSlot"]);
    }

    [Fact]
    public void A_weapon_pushes_the_pet_back_step_by_step_and_one_move_brings_it_home()
    {
        var dog = Equip(Dog);
        var home = dog.DefaultPos;

        // The camera moves here too, but without a weapon the pet stays where it is.
        CameraOffset(new Vector3(0, 0, 1), weapon: false);
        Assert.Equal(home, dog.Node.Position);

        CameraOffset(new Vector3(0, 0, 1), weapon: true, seconds: 0.2f);
        Assert.Equal("Retreating", dog.Animator!.CurrentState);
        Run(0.4f);
        Assert.Equal(home.X - 0.5f, dog.Node.Position.X, 0.001f);
        // This offset also has length 1, as 0.36 + 0.64 = 1, but it differs from the last, so the
        // pet takes another half step, from 0.5 to 1 behind its home.
        CameraOffset(new Vector3(0, 0.6f, 0.8f), weapon: true);
        Assert.Equal(home.X - 1, dog.Node.Position.X, 0.001f);

        // A zero offset undoes both steps in a single move.
        CameraOffset(Vector3.Zero, weapon: true);
        Assert.Equal(home, dog.Node.Position);
        Assert.False(dog.Animator.GetBool(Pet.IsMoving));
    }

    [Fact]
    public void The_pet_runs_with_the_fighter_and_cheers_until_the_level_ends()
    {
        var dog = Equip(Dog);
        // Lets the entrance finish, so that it does not mask the run.
        Run(2);

        Ring.Player.ToggleRunState(true);
        Run(0.2f);
        Assert.Equal("Moving", dog.Animator!.CurrentState);
        Assert.Equal(dog.MoveMotion.PlaybackSpeed, dog.Animator.Speed);

        Ring.Player.ToggleRunState(false);
        dog.OnEnemyDefeated();
        Run(0.5f);
        Assert.Same(dog.WinMotion.Clip, dog.Animator.CurrentMotion);

        dog.OnLevelEnded();
        Run(0.2f);
        // The cheer goes on until the level's end is reported, and then has to give way.
        Assert.NotSame(dog.WinMotion.Clip, dog.Animator.CurrentMotion);
    }

    [Fact]
    public void Now_and_then_the_pet_idles_another_way_and_comes_back_to_its_main_idle()
    {
        var cat = Equip(Cat);
        RunUntil(() => cat.Animator!.CurrentMotion == cat.IdleMotions[0].Clip);
        HashSet<Motion> played = [];

        // Runs 1200 frames, long enough for the occasional other idle to come up.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            Step();
            played.Add(cat.Animator!.CurrentMotion);
        }

        // Every motion seen must be one of the cat's idles, and the next check asks for at least
        // two different ones.
        Assert.Subset(cat.IdleMotions.Select(idle => idle.Clip).ToHashSet(), played);
        Assert.True(played.Count > 1);
        RunUntil(() => cat.Animator!.CurrentMotion == cat.IdleMotions[0].Clip, withinSeconds: 3);
    }

    private void CameraOffset(Vector3 offset, bool weapon, float seconds = 0.6f)
    {
        _rig.Value.RefreshOffset(offset, weapon);
        Run(seconds);
    }
}
