/*
 * Reads live parts into the records that ApplyTransform, ApplyText and ApplyBackground take, so
 * that an exported look can be applied again. A missing part gives null, which those methods read
 * as nothing to change. Pictures and letterings go out as table keys through
 * RiiEditorAssetPathUtils.
 */
namespace QelKitInternal;

/// <summary>Reads the look of a view's parts back into layout records, for whoever writes a layout.</summary>
public static partial class RiiCustomizationUtils
{
    public static RCRiiTransformConfigDTO? ExportTransform(RectNode? rect) => rect is null
        ? null
        : new RCRiiTransformConfigDTO
        {
            anchor_min = rect.AnchorMin,
            anchor_max = rect.AnchorMax,
            pivot = rect.Pivot,
            size = rect.SizeDelta,
            position = rect.AnchoredPosition,
        };

    public static string? ExportImage(Image? image) => RiiEditorAssetPathUtils.ExportResourcesPath(image?.Sprite);

    public static RCRiiBackgroundConfigDTO? ExportBackground(Node? owner)
    {
        var image = owner?.Get<Image>();
        // Only a text that already has an outline counts, the same condition under which
        // ApplyBackground sets one.
        var outlined = owner?.Get<Text>() is { Style.Outline: not null } text ? text : null;
        if (image is null && outlined is null)
            return null;

        return new RCRiiBackgroundConfigDTO
        {
            image = image is null ? "" : ExportImage(image),
            color = image?.Color,
            border = outlined?.Style.Outline,
        };
    }

    /// <param name="outlined">Whether the text's outline goes in as its border.</param>
    public static RCRiiTextConfigDTO? ExportText(Text? text, bool outlined, bool includeText, string localizationCode)
    {
        if (text is null)
            return null;

        // Sizes go out whole: 36.4 becomes 36, and a half goes to the even neighbour, so 36.5 is
        // 36 too. ApplyText reads an empty text as none given.
        return new RCRiiTextConfigDTO
        {
            font_size = (int)MathF.Round(text.FontSize),
            font_color = text.Color,
            align = text.Alignment.ToString(),
            font = RiiEditorAssetPathUtils.ExportResourcesPath(text.Style),
            localization_code = localizationCode,
            text = includeText ? text.Value : "",
            border = outlined ? text.Style.Outline : null,
        };
    }
}
