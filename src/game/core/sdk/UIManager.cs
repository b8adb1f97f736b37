namespace QelKitInternal;

/// <summary>The SDK's own object, which outlives scenes: it holds the pop-ups and runs the routines.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>Null until the SDK has been started.</summary>
    public static UIManager? Instance { get; private set; }

    /// <summary>How the SDK's routines fetch from the web; tests put a server of their own here.</summary>
    public static IWebDownloads Downloads { get; set; } = new NetworkDownloads();

    protected override void OnWake() => Instance = this;
}
