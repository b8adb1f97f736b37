namespace QelKitInternal;

public sealed class RCRiiPaddingConfigDTO
{
    public int? left;
    public int? right;
    public int? top;
    public int? bottom;

    /// <summary>The sides that are given, and those of the fallback (or 0) for the others.</summary>
    public Insets ToRectOffset(Insets? fallback = null)
    {
        var other = fallback ?? default;
        return new Insets(left ?? other.Left, top ?? other.Top, right ?? other.Right, bottom ?? other.Bottom);
    }
}
