namespace QelKitInternal;

/// <summary>The publisher's look for the ad pop-up and the reward notifications.</summary>
public sealed class RCRiiUiConfigDTO
{
    /// <summary>1 stops the game while the full view is up.</summary>
    public int pause_game_when_popup_full = 1;

    public RCRiiUiCustomizationDTO popup = new();
    public RCRiiUiCustomizationDTO icon = new();
    public RCRiiUiCustomizationDTO notif = new();
    public RCRiiUiCustomizationDTO skip_notif = new();
}
