namespace QelKitInternal;

/// <summary>The letterings that the publisher's layout may name as a text's font. Unknown names change nothing.</summary>
public static class RiiLetterings
{
    private static readonly Dictionary<string, Func<TextStyle>> ByKey = new(StringComparer.Ordinal)
    {
        ["white"] = () => TextStyles.White,
        ["gold"] = () => TextStyles.Gold,
        ["red"] = () => TextStyles.Red,
        ["green"] = () => TextStyles.Green,
        ["blue"] = () => TextStyles.Blue,
        ["pink"] = () => TextStyles.Pink,
        ["quiet"] = () => TextStyles.Quiet,
        ["print"] = () => TextStyles.Print,
    };

    public static IEnumerable<string> Keys => ByKey.Keys;

    public static TextStyle? Find(string key) => ByKey.TryGetValue(key, out var style) ? style() : null;
}
