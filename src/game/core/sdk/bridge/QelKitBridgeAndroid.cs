namespace QelKitInternal;

/// <summary>The handle on the SDK's native half, which the platform installs before the game starts.</summary>
public static class QelKitBridgeAndroid
{
    private const string ClassName = "qelgames.bridge.vordle.QelKitBridge";

    private static IQelKitBridge? _native;

    public static IQelKitBridge Native
    {
        get => _native ?? throw new InvalidOperationException($"Nothing answers for {ClassName}.");
        set => _native = value;
    }
}
