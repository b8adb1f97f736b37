/*
 * Checks the animator on a four-bone leg by stepping time and reading either the cues heard or the
 * bone nodes' positions. Start builds the nodes, attaches an Animator to them and keeps the nodes
 * in _bones, so it must come before anything that reads a bone. Lifted makes motions recognisable
 * by hip height, which Lift reads back, and Marked makes motions whose cues end up in _heard.
 */
using Engine.Animation;
using Engine.Modelling;

namespace Engine.Tests;

public sealed class AnimatorTests : EngineRun
{
    /// <summary>
    /// The first argument of each bone is also its place in _bones, so the numbers must follow the
    /// order given to Skeleton.
    /// </summary>
    private static readonly Bone Hips = new(0, "Hips", null, new(0, 1.1f, 0));
    private static readonly Bone Thigh = new(1, "Thigh", Hips, new(0.2f, 1.1f, 0));
    private static readonly Bone Shin = new(2, "Shin", Thigh, new(0.2f, 0.6f, 0));
    private static readonly Bone Foot = new(3, "Foot", Shin, new(0.2f, 0.1f, 0));
    private static readonly Skeleton Skeleton = new(Hips, Thigh, Shin, Foot);
    private static readonly Limb Leg = Limb.Leg(Foot, Vector3.Forward);
    private static readonly Pose Rest = new(Skeleton, Leg);

    private readonly List<string> _heard = [];
    private Node[] _bones = [];

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(0.1f)]
    public void Cues_come_once_each_and_in_order_however_long_the_frames_are(float frame)
    {
        // The cues lie at 0.01, 0.02, 0.03 and 0.04 s. The short frame needs more than two steps
        // for each gap, while the long one passes all four at once.
        Start(new AnimatorState("Once", Marked("a", "b", "c", "last").Once()));

        for (float time = 0; time < 1; time += frame)
            StepBy(frame);

        Assert.Equal(["a", "b", "c", "last"], _heard);
    }

    [Fact]
    public void A_loop_raises_its_cues_in_every_lap_even_when_a_frame_spans_several()
    {
        Start(new AnimatorState("Loop", Marked("a", "b").Loop(0.01f)));

        // A lap lasts 0.03 s: two waits of 0.01 and 0.01 to return to the start. In 0.095 s that
        // is three full laps, and the fourth "a" would come only at 0.10.
        StepBy(0.095f);

        Assert.Equal("ababab", string.Concat(_heard));
    }

    [Fact]
    public void Play_restarts_the_current_state_and_the_motion_that_it_cuts_falls_silent()
    {
        // "a" lies at 0.01 s and "b" at 0.51 s.
        var motion = Marked("a").To(0.5f, Rest).Raise(Mark("b")).Once();
        var animator = Start(new AnimatorState("Attack", motion));
        Run(0.3f);

        animator.Play("Attack");
        Assert.True(animator.IsPlaying("Attack"));
        // By now 0.6 s have passed since the first start, so "b" would have been heard had the cut
        // motion run on. The new one is only at 0.3 s.
        Run(0.3f);
        Assert.Equal(["a", "a"], _heard);

        Run(0.3f);
        Assert.Equal(["a", "a", "b"], _heard);
        Assert.False(animator.IsPlaying("Attack"));
    }

    [Fact]
    public void A_trigger_waits_for_its_other_conditions_picks_by_a_float_and_is_used_up()
    {
        // "Type" chooses among the motions of "Hit" by position: 0 is light and 1 is heavy.
        var animator = Start(new AnimatorLayer(
            new("Idle", Lifted("idle", 0)),
            new("Hit", "Type", [Lifted("light", 1), Lifted("heavy", 2)]) { Exits = [AnimatorTransition.AtEnd("Idle")] })
        {
            FromAnyState = [new("Hit", When.Triggered("Hit"), When.False("Busy"))],
        });
        animator.Overrides = new() { ["heavy"] = Lifted("own", 3) };
        animator.SetBool("Busy", true);
        animator.SetTrigger("Hit");
        animator.SetFloat("Type", 1);
        // The trigger is set but "Busy" holds the transition back, so it must still be waiting 0.2
        // s later.
        Run(0.2f);
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetBool("Busy", false);
        Step();
        // One frame in, the hips are on their way from 0 to 3, which shows a blend and not a jump.
        // Reaching 3 afterwards, not 2, shows that the override replaced "heavy".
        Assert.InRange(Lift, 0.1f, 1.5f);
        Run(0.2f);
        Assert.Equal(3, Lift, 0.001f);

        // The motion lasts 0.5 s and then exits to "Idle". A trigger that was not used up would
        // send it straight back to "Hit".
        Run(1);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_further_layer_adds_to_the_first_by_its_weight()
    {
        var animator =
            Start(new AnimatorLayer(new AnimatorState("", Lifted("", 1))), new(new AnimatorState("", Lifted("", 2))));
        animator.SetLayerWeight(1, 0.25f);

        Step();

        // 1 from the first layer plus 0.25 × 2 from the second.
        Assert.Equal(1.5f, Lift, 0.001f);
    }

    [Fact]
    public void A_planted_foot_stays_put_and_level_while_the_body_moves_and_a_swollen_limb_still_meets_its_goal()
    {
        var standing = Rest.Shift(Hips, 0, -0.2f, 0).Plant(Leg, 0.2f, 0.1f);
        var crouching = standing.Shift(Hips, 0.1f, -0.5f, 0.3f).Turn(Hips, 20, 40, 0);
        var goal = new Vector3(0.1f, 1.2f, 1.1f);
        var kick = new MotionBuilder("", standing).To(0.5f, crouching)
            .To(0.1f, p => p.Reach(Leg, goal).Scale(Shin, 1.3f));
        Start(new AnimatorState("", kick.Once()));

        // 29 frames of 1/60 s end at 0.48 s, just inside the 0.5 s move to the crouch, so the foot
        // is checked between the key poses too.
        for (int frame = 0; frame < 29; frame++)
        {
            Step();
            Assert.InRange(Vector3.Distance(_bones[Foot.Index].Position, new(0.2f, 0.1f, 0.1f)), 0, 0.005f);
            Assert.InRange(_bones[Foot.Index].Up.Y, 0.999f, 1.001f);
            // The foot stands at Z 0.1, so the knee has to be in front of it.
            Assert.True(_bones[Shin.Index].Position.Z > 0.15f, "The knee bends forwards.");
        }

        // Passes the end of the kick at 0.6 s, where the shin is 1.3 times its size and the foot
        // must still meet the goal.
        Run(0.2f);
        Assert.InRange(Vector3.Distance(_bones[Foot.Index].Position, goal), 0, 0.005f);
    }

    private float Lift => _bones[Hips.Index].Position.Y - Hips.Rest.Y;

    private static SkeletalMotion Lifted(string name, float height) =>
        new MotionBuilder(name, Rest.Shift(Hips, 0, height, 0)).Wait(0.5f).Once();

    private Cue Mark(string name) => new(name, null, _ => _heard.Add(name));

    /// <summary>
    /// Each mark follows the one before by 0.01 s, so the third is raised at 0.03 s.
    /// </summary>
    private MotionBuilder Marked(params string[] marks) =>
        marks.Aggregate(new MotionBuilder("", Rest), (motion, mark) => motion.Wait(0.01f).Raise(Mark(mark)));

    private Animator Start(AnimatorState state) => Start(new AnimatorLayer(state));

    private Animator Start(params AnimatorLayer[] layers)
    {
        var model = Stage.Add(new Node());
        _bones = Skeleton.BuildNodes(model);
        return model.Add(new Animator(new(layers), _bones));
    }
}
