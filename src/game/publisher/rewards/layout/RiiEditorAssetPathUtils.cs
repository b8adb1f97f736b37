namespace QelKitInternal;

/// <summary>The names under which the layout knows the game's pictures and letterings, for exported layouts.</summary>
public static class RiiEditorAssetPathUtils
{
    /// <summary>
    /// The picture's key in <see cref="RiiPictures"/>; empty for no picture, which a layout reads as taking the
    /// picture away; null for one that the layout cannot name, so that the layout leaves it be.
    /// </summary>
    public static string? ExportResourcesPath(Sprite? picture) =>
        picture is null ? "" : RiiPictures.Keys.FirstOrDefault(key => RiiPictures.Find(key) == picture);

    /// <summary>The lettering's key in <see cref="RiiLetterings"/>, or empty.</summary>
    public static string ExportResourcesPath(TextStyle style) =>
        RiiLetterings.Keys.FirstOrDefault(key => RiiLetterings.Find(key) is { } known && known.Top == style.Top
            && known.Bottom == style.Bottom) ?? "";
}
