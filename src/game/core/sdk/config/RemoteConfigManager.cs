namespace QelKitInternal;

/// <summary>Holds the configuration in force. Each new one replaces it whole; a bad one changes nothing.</summary>
public sealed class RemoteConfigManager
{
    private int _serverTimestamp;
    private double _serverTimestampArrival;

    public RemoteConfig Current { get; private set; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>The server's time in Unix seconds, counted on from its last timestamp.</summary>
    public int ServerTime => _serverTimestamp + (int)(Time.Real - _serverTimestampArrival);

    internal void LoadFile(string? path)
    {
        if (DataFolder.Exists(path))
            Load(DataFolder.ReadText(path!));
        else
            QKUtils.HandleError($"[OnRemoteConfigUpdated] file not found {path}");
    }

    private void Load(string text)
    {
        if (!text.StartsWith('{'))
            QKUtils.HandleError($"[RemoteConfigManager] No data: {text}");
        else if (QKUtils.TryDeserializeJson(text, out RemoteConfig? config))
            Adopt(config);
    }

    private void Adopt(RemoteConfig config)
    {
        bool isUpdate = IsInitialized;
        (Current, IsInitialized) = (config, true);

        // The first configuration is fetched as the application starts; a later one is stamped later.
        if (config.runtime.timestamp != 0 && config.runtime.timestamp != _serverTimestamp)
            (_serverTimestamp, _serverTimestampArrival) = (config.runtime.timestamp, isUpdate ? Time.Real : 0);

        if (isUpdate)
            QKManager.Instance.Config.remoteConfigUpdated?.Invoke();
        if (config.runtime.debug >= 1)
            DebugService.Instance.Start();
    }
}
