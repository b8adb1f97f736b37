/*
 * Reads and writes a nullable vector as a JSON object with two numbers. Read walks the object's
 * keys itself and has to leave the reader on the closing brace, as the serializer demands of a
 * converter. Null passes both ways as null, so a vector left unset stays distinct from zero.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>{"x": 1, "y": 2}, a missing coordinate being 0. Any other kind of value spoils the whole document.</summary>
public sealed class RCRiiVector2JsonConverter : JsonConverter<Vector2?>
{
    public override bool HandleNull => true;

    public override Vector2? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"A vector is an object with x and y, not {reader.TokenType}.");

        var vector = Vector2.Zero;
        // Each turn takes one key with its whole value, nested ones under unknown keys included.
        // The closing brace is no property name, so the loop stops on it. A repeated key
        // overwrites the earlier value.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = reader.GetString();
            reader.Read();
            if (name == "x")
                vector.X = Coordinate(ref reader);
            else if (name == "y")
                vector.Y = Coordinate(ref reader);
            else
                reader.Skip();
        }

        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector2? value, JsonSerializerOptions options)
    {
        if (value is not { } vector)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WriteNumber("x", vector.X);
        writer.WriteNumber("y", vector.Y);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Checks for finiteness because a number too large for a float, such as 1e39, can be read as
    /// infinity.
    /// </summary>
    private static float Coordinate(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.GetSingle() is var value && float.IsFinite(value)
            ? value
            : throw new JsonException("A coordinate is a number.");
}
