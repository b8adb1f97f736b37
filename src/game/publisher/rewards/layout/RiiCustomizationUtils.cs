namespace QelKitInternal;

/// <summary>Applies the publisher's layout settings to the parts of a view. A missing part or setting does nothing.</summary>
public static partial class RiiCustomizationUtils
{
    public static void ApplyEnabled(Node? target, bool? isEnabled)
    {
        if (target is not null && isEnabled is { } enabled)
            target.SetActive(enabled);
    }

    public static void ApplyTransform(RectNode? rect, RCRiiTransformConfigDTO? transform)
    {
        if (rect is null || transform is null)
            return;

        if (transform.anchor_min is { } anchorMin)
            rect.AnchorMin = anchorMin;
        if (transform.anchor_max is { } anchorMax)
            rect.AnchorMax = anchorMax;
        if (transform.pivot is { } pivot)
            rect.Pivot = pivot;
        if (transform.size is { } size)
            rect.SizeDelta = size;
        if (transform.position is { } position)
            rect.AnchoredPosition = position;
    }

    /// <summary>
    /// Puts the named picture on the image when it arrives. An empty name takes the picture away; a picture that
    /// cannot be had leaves the old one, unless <paramref name="assignNullSprite"/> asks for none instead.
    /// </summary>
    public static void ApplyImage(Image? target, string? imagePath, bool assignNullSprite)
    {
        if (target is null || imagePath is null)
            return;

        if (imagePath.Length == 0)
        {
            target.Sprite = null;
            return;
        }

        RIIPopupUtils.LoadSprite(imagePath, picture =>
        {
            if (picture is not null || assignNullSprite)
                target.Sprite = picture;
        });
    }

    /// <summary>The colour and picture of the image on the node, and the outline of a text on it.</summary>
    public static void ApplyBackground(Node? owner, RCRiiBackgroundConfigDTO? background)
    {
        if (owner is null || background is null)
            return;

        if (owner.Get<Image>() is { } image)
        {
            if (background.color is { } color)
                image.Color = color;
            ApplyImage(image, background.image, assignNullSprite: false);
        }

        if (background.border is { } border && owner.Get<Text>() is { Style.Outline: not null } text)
            text.Style = text.Style with { Outline = border };
    }

    /// <summary>Nine names from "UpperLeft" to "LowerRight", in any case, or their numbers 0 to 8.</summary>
    public static bool TryParseAlignment(string? text, out Alignment alignment)
    {
        bool isPlain = !string.IsNullOrEmpty(text) && (text.All(char.IsAsciiLetter) || text.All(char.IsAsciiDigit));
        if (isPlain && Enum.TryParse(text, ignoreCase: true, out alignment) && Enum.IsDefined(alignment))
            return true;

        alignment = default;
        return false;
    }
}
