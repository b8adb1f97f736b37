namespace QelKitInternal;

public static class QelKitGameConfigExtensions
{
    /// <summary>The ad pop-up's look; none when the game settings come from elsewhere than the publisher.</summary>
    public static RCRiiUiConfigDTO? GetRiiUiConfig(this QelKitGameConfig? config) =>
        (config as RCQelKitGameSettingsDTO)?.RiiUiConfig;
}
