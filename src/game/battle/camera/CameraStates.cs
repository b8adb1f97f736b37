namespace LunchPunch.Battle;

/// <summary>The fight camera's rig. It moves between preset views, stepping back for bosses, weapons and big outfits.</summary>
public sealed class CameraStates : Component
{
    private const float LingerBeforeReturn = 0.1f;

    private int SetID;
    private bool SetNoBack;
    private bool SetForceBoss;

    /// <summary>The extra offset, and whether a weapon asked for it.</summary>
    public static event Action<Vector3, bool> OnOffsetChanged = delegate { };

    /// <summary>The outfit's offset, which every rig shares.</summary>
    public static Vector3 PersistentOffset
    {
        get;
        set
        {
            field = value;
            if (MainManager.Inst.IsAlive() && MainManager.Inst.MainCameraXForm is { } rig)
                rig.RefreshOffset(rig.ExtraPositionOffset, weapon: false);
        }
    }

    public required IReadOnlyList<CameraStateInfo> PresetCameraStates { get; init; }

    /// <summary>A child of the rig, so that it can be shaken while the rig moves.</summary>
    public required Camera CameraStateCamera { get; init; }

    public Vector3 BossPositionOffset { get; init; } = new(0, 0.72f, -2.94f);

    public Vector3 ExtraPositionOffset { get; private set; }

    /// <summary>Moves to a view, and unless <paramref name="noBack"/> on to the fight view. It replaces a running move.</summary>
    public void Set(int ID, bool noBack = false, bool forceBoss = false)
    {
        (SetID, SetNoBack, SetForceBoss) = (ID, noBack, forceBoss);
        if (PresetCameraStates.ElementAtOrDefault(ID) is not { } view)
        {
            EngineLog.Error("Camera ID is invalid, get new ID's from Dosk Development scene!!!!");
            return;
        }

        bool framesBoss = forceBoss || (!view.OverrideBoss && MainManager.Inst.IsAlive() && MainManager.Inst.IsBossLevel());
        var offset = (framesBoss ? BossPositionOffset : Vector3.Zero) + ExtraPositionOffset + PersistentOffset;
        Node.KillTweens();
        CameraStateCamera.KillTweens();
        MoveTo(view, offset, delay: 0);
        if (!noBack)
            MoveTo(PresetCameraStates[CameraPreset.Fight], offset, view.TweenTime + LingerBeforeReturn);
    }

    /// <summary>Replaces the extra offset and makes the last move again, or one like it to another view.</summary>
    public void RefreshOffset(Vector3 extraOffset, bool weapon, int? newSetID = null)
    {
        ExtraPositionOffset = extraOffset;
        Set(newSetID ?? SetID, SetNoBack, SetForceBoss);
        OnOffsetChanged(extraOffset, weapon);
    }

    private void MoveTo(CameraStateInfo view, Vector3 offset, float delay)
    {
        CameraStateCamera.TweenFieldOfView(view.CameraFovState, view.TweenTime).Eased(view.TweenEase).After(delay);
        Node.TweenPosition(view.CameraStateLocation + offset, view.TweenTime).Eased(view.TweenEase).After(delay);
        Node.TweenRotation(view.CameraStateRotation, view.TweenTime).Eased(view.TweenEase).After(delay);
    }
}
