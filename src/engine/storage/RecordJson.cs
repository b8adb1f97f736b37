using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Storage;

/// <summary>
/// JSON for plain records: public fields only, by exact name, in declaration order. An absent key keeps the field's
/// default, as does a null for a text, list or nested record; an unknown key is ignored. A record needs a
/// constructor without parameters, or one whose parameters are named after its fields.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The record, or null for the text "null". A list in it may still hold nulls.</summary>
    /// <exception cref="JsonException">The text is no JSON, or a value is of the wrong type.</exception>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (ArgumentException brokenUnicode)
        {
            throw new JsonException(brokenUnicode.Message, brokenUnicode);
        }
    }

    private static void KeepToFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (member is { PropertyType.IsValueType: false, Set: { } set })
                member.Set = (record, value) => SetUnlessNull(set, record, value);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
            set(record, value);
    }

    // JSON has no infinity and no NaN. One stray value must not make a whole save unwritable.
    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }
}
