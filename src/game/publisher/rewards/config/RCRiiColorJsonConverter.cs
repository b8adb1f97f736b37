/*
 * Turns hexadecimal colour text into a Color and back, for the JSON fields that name this
 * converter. Read hands strings to TryParse, which needs no JSON itself, and answers null when
 * parsing fails. Write gives eight digits, alpha included, so a channel comes back to the nearest
 * 255th.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>
/// An HTML colour: "#" and 3, 4, 6 or 8 hexadecimal digits, alpha last. Anything else, of any JSON type, is no
/// colour: one bad colour must not cost the publisher the rest of the look.
/// </summary>
public sealed class RCRiiColorJsonConverter : JsonConverter<Color?>
{
    public override bool HandleNull => true;

    public override Color? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return TryParse(reader.GetString(), out var color) ? color : null;

        // Moves past a whole object or array: the serializer throws if a converter stops partway
        // through its value.
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, Color? value, JsonSerializerOptions options)
    {
        if (value is not { } color)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStringValue($"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");
    }

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || !digits.All(char.IsAsciiHexDigit))
            return false;

        // Short forms double each digit: #F80 is read as FF, 88 and 00, so 1, 0.533 and 0. Other
        // lengths give null and are refused.
        var channels = digits.Length switch
        {
            3 or 4 => digits.Select(digit => Hex($"{digit}{digit}")).ToArray(),
            6 or 8 => Enumerable.Range(0, digits.Length / 2).Select(i => Hex(digits.Substring(2 * i, 2))).ToArray(),
            _ => null,
        };
        if (channels is null)
            return false;

        color = new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : 1);
        return true;
    }

    private static float Hex(string pair) => int.Parse(pair, NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;

    /// <summary>
    /// Clamping keeps each channel to two digits; 0.5 gives 127.5, rounded to 128 and written as
    /// 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
