namespace QelKitInternal;

/// <summary>The SDK's own object, which outlives scenes: its pop-ups hang below it and its routines run on it.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>Null until the SDK has been started.</summary>
    public static UIManager? Instance { get; private set; }

    protected override void OnWake() => Instance = this;
}
