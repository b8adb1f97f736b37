using System.Globalization;

namespace Engine.UI;

/// <summary>
/// Reads the tags <c>color</c>, <c>b</c>, <c>i</c> and <c>br</c>. It forgives: a tag left open lasts to the end, a
/// stray closing tag does nothing, and whatever is no known tag is shown as it stands.
/// </summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const int DeepestNesting = 8;

    public static void Parse(ReadOnlySpan<char> source, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestNesting];
        int depth = 0;
        bool italic = false;
        letters.Clear();
        for (int i = 0; i < source.Length; i++)
        {
            char character = source[i];
            int length = character == '<' ? source[i..].IndexOf('>') : -1;
            var tag = length > 0 ? source.Slice(i + 1, length - 1) : [];
            switch (tag)
            {
                // The typeface is as bold as can be already.
                case "b" or "/b" or "b/": break;
                case "i" or "/i": italic = tag is "i"; break;
                case "br": letters.Add(new Letter('\n')); break;
                case "/color": depth = Math.Max(0, depth - 1); break;
                case var _ when tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..].Trim('"')) is { } color:
                    depth = Math.Min(DeepestNesting, depth + 1);
                    colors[depth - 1] = color;
                    break;
                default:
                    if (character != '\r')
                        letters.Add(new Letter(character, depth > 0 ? colors[depth - 1] : null, italic));
                    continue;
            }

            i += length;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xff5a5a),
        "green" => Color.Hex(0x7bea4f),
        "blue" => Color.Hex(0x55b8ff),
        "yellow" => Color.Hex(0xffe03d),
        "orange" => Color.Hex(0xffa52e),
        ['#', .. { Length: 6 } rgb] when ReadHex(rgb) is { } value => Color.Hex(value),
        ['#', .. { Length: 8 } rgba] when ReadHex(rgba) is { } value =>
            Color.Hex(value >> 8).WithAlpha((value & 0xff) / 255f),
        _ => null,
    };

    private static int? ReadHex(ReadOnlySpan<char> digits) =>
        int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int hex) ? hex : null;
}
