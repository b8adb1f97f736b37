namespace QelKitInternal;

/// <summary>Where a reward is offered instead of an interstitial.</summary>
public sealed class RCRovuConfigDTO
{
    public int disable;
    public string[] force_placements = [];
}
