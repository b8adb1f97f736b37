namespace LunchPunch.Battle;

// PENDING(backdrop)
public sealed partial class Environment : Component
{
    public static Environment? Global { get; private set; }
    public static EnvironmentItems CurrentEnvironment => Global!.environments[Global.activeEnvironment];
    public required List<EnvironmentItems> environments { get; init; }
    public required Node EnemyRoot { get; init; }
    public int activeEnvironment { get; private set; } = -1;
    public float PanningDuration { get; init; } = 1.5f;
    public int PanCount { get; set; }
    public bool BlockChunkMovement { get; set; }
    public void SetEnvironment(int ID, EnvironmentType environmentType) => activeEnvironment = ID;
    public void Pan(Action? onComplete, Action? onUpdate) => Tweens.Timer(PanningDuration, onComplete).OnUpdate(onUpdate);
    public void Shake(float power, bool isThrow, Action? onComplete = null, bool toTheRight = false, float shakeDuration = 0) { }
    protected override void OnWake() => Global = this;
}
