/*
 * Builds a camera rig from CameraLayout and checks where it comes to rest after Set or
 * RefreshOffset. A test asks for a preset, lets enough simulated time pass for the tween, and
 * compares the rig's node with Place, to within a hundredth of a unit.
 */
namespace LunchPunch.Tests.Battle;

public sealed class CameraStatesTests : EngineRun
{
    private readonly CameraStates _rig = Stage.Add(CameraLayout.Build().Node).Get<CameraStates>()!;

    // The outfit's offset is shared by every rig, and an earlier fight may have left one.
    private Vector3 Place(int view) => _rig.PresetCameraStates[view].CameraStateLocation + CameraStates.PersistentOffset;

    [Fact]
    public void A_view_is_held_for_a_tenth_of_a_second_before_the_way_back_to_the_fight_view()
    {
        float there = _rig.PresetCameraStates[CameraPreset.PlayerCombo].TweenTime;

        _rig.Set(CameraPreset.PlayerCombo);
        // The first wait ends inside the hold of 0.1 seconds, so the rig has arrived and has not
        // yet left. The second leaves 0.05 seconds to spare after the way back.
        Run(there + 0.05f);
        AssertAt(Place(CameraPreset.PlayerCombo));

        Run(0.1f + _rig.PresetCameraStates[CameraPreset.Fight].TweenTime);
        AssertAt(Place(CameraPreset.Fight));
    }

    [Fact]
    public void A_new_move_calls_off_the_way_back_of_the_last_one_and_a_view_out_of_range_moves_nothing()
    {
        _rig.Set(CameraPreset.PlayerCombo);
        Run(0.45f);
        // With noBack the rig stays at the finisher, so a return left over from the first Set
        // would show within these two seconds.
        _rig.Set(CameraPreset.PlayerFinisher, noBack: true, forceBoss: true);
        Run(2);
        var finisher = Place(CameraPreset.PlayerFinisher) + _rig.BossPositionOffset;
        AssertAt(finisher);

        _rig.Set(_rig.PresetCameraStates.Count);
        Assert.Equal(1, Logged.TakeError("Camera ID is invalid"));
        Run(1);

        AssertAt(finisher);
    }

    [Fact]
    public void A_weapon_s_offset_is_told_to_whoever_listens_and_moves_the_last_view_by_it()
    {
        var offset = new Vector3(0, 0.5f, -1);
        var told = new List<(Vector3, bool)>();
        void Listen(Vector3 extra, bool weapon) => told.Add((extra, weapon));
        CameraStates.OnOffsetChanged += Listen;
        _rig.Set(CameraPreset.Home, noBack: true);

        _rig.RefreshOffset(offset, weapon: true);
        Run(2);
        // The event is static, so a handler left on it would outlive this test.
        CameraStates.OnOffsetChanged -= Listen;

        Assert.Equal([(offset, true)], told);
        // Place already contains PersistentOffset, so this holds only if the weapon's offset is
        // not stored there as well.
        AssertAt(Place(CameraPreset.Home) + offset);
    }

    private void AssertAt(Vector3 expected) =>
        Assert.True(Vector3.Distance(expected, _rig.Node.Position) < 0.01f, $"{_rig.Node.Position} is not {expected}");
}
