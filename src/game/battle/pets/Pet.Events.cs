/*
 * Turns events of the fight into the pet's motions and steps. OnEquip sets _goal to the resting
 * place and then calls Subscribe, which hooks the player's fighter, the camera and, while the flow
 * is alive, the enemy; Unsubscribe undoes this before the pet runs off. The handlers set animator
 * parameters, and the camera's handler also moves the node to _goal through MoveTo, whose
 * callbacks end the moving motion on arrival.
 */
namespace LunchPunch.Battle;

// How the pet follows the fight.
public sealed partial class Pet
{
    private const float IdleCheckSeconds = 0.25f;
    /// <summary>
    /// With LeaveSeconds this makes 0.35 + 1 = 1.35 seconds from OnUnequip until its callback runs.
    /// </summary>
    private const float LeaveDelay = 0.35f;
    private const float LeaveDistance = 1.5f;
    private const float LeaveSeconds = 1;
    private const float StepSeconds = 0.5f;
    private const float FlyingRise = 0.5f;

    /// <summary>
    /// Kept so that the handler can be taken off this same fighter once another replaces it.
    /// </summary>
    private Character? _fighter;
    private Character? _enemy;
    private bool _subscribed;

    /// <summary>Where the last move takes it, so that moves in a row add up.</summary>
    private Vector3 _goal;

    public void OnRunStateChanged(bool isRunning)
    {
        if (isRunning)
            Motions.Speed = MoveMotion.PlaybackSpeed;
        Motions.SetBool(IsMoving, isRunning);
    }

    /// <summary>A weapon pushes the camera back, and the pet steps back with it; with no offset it comes home.</summary>
    public void OnCameraOffsetChanged(Vector3 offset, bool weapon)
    {
        if (!weapon)
            return;

        // A length is never negative, so only a zero offset leads home, and only if the goal or
        // the node is at least 0.00001 away from the resting place.
        float back = offset.Length();
        if (back > 0)
            StepBack(back);
        else if (Vector3.DistanceSquared(_goal, DefaultPos) >= 1e-10f || Vector3.DistanceSquared(Node.Position, DefaultPos) >= 1e-10f)
            ComeHome();
    }

    public void OnEnemyArrived() => FollowEnemy(MainManager.Inst.PlayerAI.Character);

    public void OnEnemyDefeated() => Motions.SetBool(Win, true);

    public void OnLevelEnded()
    {
        Motions.SetBool(Win, false);
        Motions.SetTrigger(SwitchIdle);
    }

    /// <summary>The player's fighter has fallen: pet and trinkets leave the field.</summary>
    public void OnDefeated() => LoadoutManager.Inst?.UnequipAllVisually();

    private void StepBack(float back)
    {
        Motions.SetFloat(SpeedMulti, MoveBackwardsMotion.PlaybackSpeed);
        Motions.SetBool(IsMoving, false);
        Motions.SetBool(Backwards, true);
        // Adds to the goal, not to the node's position, which may be halfway through a tween. Two
        // pushes of length 2 put the goal 2 to the left, and a flying pet's also 1 up.
        _goal += new Vector3(-back / 2, IsFlying ? FlyingRise : 0, 0);
        MoveTo(_goal, () =>
        {
            Motions.SetFloat(SpeedMulti, IdleMotions[0].PlaybackSpeed);
            Motions.SetBool(Backwards, false);
        });
    }

    private void ComeHome()
    {
        OnRunStateChanged(true);
        _goal = DefaultPos;
        MoveTo(_goal, () =>
        {
            Motions.SetFloat(SpeedMulti, IdleMotions[0].PlaybackSpeed);
            Motions.SetBool(IsMoving, false);
        });
    }

    private void MoveTo(Vector3 place, Action arrived)
    {
        // An older tween would go on writing the position against the new one.
        Node.KillTweens();
        Node.TweenPosition(place, StepSeconds).Eased(Ease.InOutSine).OnComplete(arrived);
    }

    private void RunOff(Action done)
    {
        Node.KillTweens();
        // Multiplied from the left, the half turn is about the world's up axis, however the pet
        // itself is turned.
        Node.Rotation = Quaternion.Around(Vector3.Up, 180) * Node.Rotation;
        OnRunStateChanged(true);
        Node.TweenPosition(Node.Position + Vector3.Left * LeaveDistance, LeaveSeconds).Eased(Ease.InOutSine)
            .OnComplete(done);
    }

    private void Subscribe()
    {
        _subscribed = true;
        // The fighter may exist already, in which case its creation event has passed; the event
        // below brings later ones.
        FollowFighter(Character.PlayerCharacter);
        Character.OnPlayerCharacterCreated += FollowFighter;
        CameraStates.OnOffsetChanged += OnCameraOffsetChanged;
        if (!MainManager.Inst.IsAlive())
            return;

        var flow = MainManager.Inst;
        flow.OnEnemyArrived += OnEnemyArrived;
        flow.OnLastEnemyDefeated += OnEnemyDefeated;
        flow.OnLevelEnded += OnLevelEnded;
        FollowEnemy(flow.PlayerAI.Character);
    }

    private void Unsubscribe()
    {
        // OnUnequip and OnDestroy both come here, so the second call, or one for a pet never
        // equipped, must do nothing.
        if (!_subscribed)
            return;

        _subscribed = false;
        FollowFighter(null);
        FollowEnemy(null);
        Character.OnPlayerCharacterCreated -= FollowFighter;
        CameraStates.OnOffsetChanged -= OnCameraOffsetChanged;
        // Asks only for null, where Subscribe asks IsAlive, so the handlers also come off a flow
        // that has died since.
        if (MainManager.Inst is { } flow)
        {
            flow.OnEnemyArrived -= OnEnemyArrived;
            flow.OnLastEnemyDefeated -= OnEnemyDefeated;
            flow.OnLevelEnded -= OnLevelEnded;
        }
    }

    /// <summary>A fighter that replaces the player's brings its running along.</summary>
    private void FollowFighter(Character? fighter)
    {
        _fighter?.OnRunStateChanged -= OnRunStateChanged;
        _fighter = fighter;
        _fighter?.OnRunStateChanged += OnRunStateChanged;
    }

    private void FollowEnemy(Character? enemy)
    {
        // Detaching first leaves a single subscription even when the same enemy is passed twice.
        _enemy?.OnPlayerDefeated -= OnDefeated;
        _enemy = enemy;
        _enemy?.OnPlayerDefeated += OnDefeated;
    }
}
