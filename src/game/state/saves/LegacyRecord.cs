using System.Collections;
using System.Formats.Nrbf;

namespace LunchPunch.State;

/// <summary>
/// Reads the binary save files of older versions as plain data. Our own record types decide what is built and which
/// members are looked at; no type that a file names is ever created.
/// </summary>
internal static class LegacyRecord
{
    // A few bytes can claim an array of millions of nulls.
    private const int LongestList = 4096;

    /// <exception cref="InvalidDataException">The bytes are anything but a sound <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return root.TypeName.Name == typeof(T).Name
                ? (T)ReadRecord(root, typeof(T))
                : throw new InvalidDataException($"The file holds no {typeof(T).Name}.");
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage through many kinds of exception, and each means the same here.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private static object ReadRecord(ClassRecord source, Type type)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields().Where(field => !field.IsStatic && source.HasMember(field.Name)))
        {
            if (ReadValue(source.GetRawValue(field.Name), field.FieldType) is { } value)
                field.SetValue(record, value);
        }

        return record;
    }

    private static object? ReadValue(object? raw, Type type) => raw switch
    {
        null => null,
        _ when raw.GetType() == type => raw,
        _ when type.IsPrimitive || type == typeof(string) => throw Mismatch(type),
        SZArrayRecord<SerializationRecord> items when type.IsArray =>
            ReadItems(items, items.Length, type.GetElementType()!),
        ClassRecord list when type.IsGenericType => ReadList(list, type),
        ClassRecord record when !type.IsArray => ReadRecord(record, type),
        _ => throw Mismatch(type),
    };

    private static IList ReadList(ClassRecord list, Type type)
    {
        var items = list.GetRawValue("_items") as SZArrayRecord<SerializationRecord> ?? throw Mismatch(type);
        var used = ReadItems(items, list.GetInt32("_size"), type.GenericTypeArguments[0]);
        return (IList)Activator.CreateInstance(type, [used])!;
    }

    private static Array ReadItems(SZArrayRecord<SerializationRecord> source, int count, Type itemType)
    {
        if (source.Length > LongestList || count > source.Length)
            throw new InvalidDataException($"A list of {itemType.Name} is too long.");

        var raw = source.GetArray();
        var items = Array.CreateInstance(itemType, count);
        for (int i = 0; i < count; i++)
            items.SetValue(ReadValue(raw[i], itemType), i);
        return items;
    }

    private static InvalidDataException Mismatch(Type type) => new($"A value is no {type.Name}.");
}
