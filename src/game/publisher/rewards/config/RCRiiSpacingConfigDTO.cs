/*
 * Holds the gaps along both axes, null when not given.
 */
namespace QelKitInternal;

public sealed class RCRiiSpacingConfigDTO
{
    public float? horizontal;
    public float? vertical;
}
