using System.Text.Json;

namespace QelKitInternal;

/// <summary>What the native half knows about the device.</summary>
public sealed class QKRuntimeInfo
{
    /// <summary>The advertising id.</summary>
    public string idfa = "";

    /// <summary>The device id.</summary>
    public string idfv = "";

    public string language = "";
    public string deviceModel = "";

    internal static QKRuntimeInfo Parse(string? json)
    {
        try
        {
            return RecordJson.Read<QKRuntimeInfo>(json ?? "") ?? new QKRuntimeInfo();
        }
        catch (JsonException exception)
        {
            QelKitDebug.LogError($"RuntimeInfo message: {QKUtils.Describe(exception)}");
            return new QKRuntimeInfo();
        }
    }
}
