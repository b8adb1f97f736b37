namespace QelKitInternal;

/// <summary>The publisher's configuration. Field names are its JSON keys; missing or null means the default.</summary>
public sealed class RemoteConfig
{
    public RCAdsPlaceDTO[] ads_places = [];
    public RCAdsGroupDTO[] ads_groups = [];
    public RCAdsSettingsDTO ads_settings = new();
    public RCRuntimeDTO runtime = new();
    public RCQelKitGameSettingsDTO game_settings = new();
}
