using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace QelKitInternal;

public static partial class QKUtils
{
    internal const string ErrorEvent = "qk_vordle_exception";

    /// <summary>Logs an error of the SDK and reports it to the publisher.</summary>
    public static void HandleError(string message)
    {
        QelKitDebug.LogError(message);
        TrackError(message);
    }

    public static bool TryDeserializeJson<T>(string? json, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = string.IsNullOrEmpty(json) ? null : RecordJson.Read<T>(json);
        }
        catch (JsonException exception)
        {
            QelKitDebug.LogError($"Failed to deserialize {typeof(T).Name}: {exception.Message}. Json: {json}");
            record = null;
        }

        return record is not null;
    }

    /// <summary>The first such component on a top node of the active scene, as a designer may have put it there.</summary>
    public static T? FindComponentOnRootObjects<T>()
        where T : Component
    {
        foreach (var node in Stage.ActiveScene.Nodes)
        {
            if (node.Get<T>() is { } component)
                return component;
        }

        return null;
    }

    /// <summary>The store that the build is for: 0 for the phone's own store, 1 for the other.</summary>
    public static int GetQKStore() => 0;

    /// <summary>Puts one of the SDK's canvases at the SDK's place among the canvases.</summary>
    public static void SetupCanvas(Node canvas) => canvas.Require<Canvas>().Order = QKManager.Instance.Config.canvasSortingOrder;

    internal static void TrackError(string message) => QKBridgeManager.Instance.TrackEvent(ErrorEvent, extra1: message);

    internal static string Describe(Exception exception) => $"{exception.Message}, stacktrace: {exception.StackTrace}";
}
