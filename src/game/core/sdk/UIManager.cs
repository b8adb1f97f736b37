namespace QelKitInternal;

/// <summary>The SDK's own object, which outlives scenes: it holds the pop-ups and runs the routines.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>Null until the SDK has been started.</summary>
    public static UIManager? Instance { get; private set; }

    protected override void OnWake() => Instance = this;
}
