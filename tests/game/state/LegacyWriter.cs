/*
 * Builds byte streams in the .NET binary serialization format, so that tests can feed old records
 * to the reader. Both Write overloads go through Written, which gives each stream its own writer
 * and id counter. WriteFile puts the header, the library and the end mark around the root, and
 * WriteValue and WriteClass call each other to write nested values. Objects are not tracked, so a
 * record must not refer back to itself.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace LunchPunch.Tests.State;

/// <summary>Writes a record in the binary format of older versions. Every object is written where it is used.</summary>
internal sealed class LegacyWriter(BinaryWriter output)
{
    private const int RootId = 1;
    /// <summary>
    /// Far above any id that _nextId reaches in a small record, so library and object ids do not
    /// collide.
    /// </summary>
    private const int LibraryId = 1_000_000;
    private const byte PrimitiveMember = 0;
    private const byte ObjectMember = 2;
    private const byte ClassMember = 4;

    /// <summary>
    /// The header names RootId as the root, so the root has to be the first object to take an id.
    /// </summary>
    private int _nextId = RootId;

    public static byte[] Write(object record) => Written(writer => writer.WriteValue(record));

    /// <summary>A record of that name with exactly these members, whatever their types.</summary>
    public static byte[] Write(string className, List<(string Name, object? Value)> members) =>
        Written(writer => writer.WriteClass(className, members));

    /// <summary>The members of a record by name, in order, to be changed and written by hand.</summary>
    public static List<(string Name, object? Value)> MembersOf(object record) =>
    [
        .. record.GetType().GetFields().Where(field => !field.IsStatic)
            .Select(field => (field.Name, field.GetValue(record))),
    ];

    private static byte[] Written(Action<LegacyWriter> writeRoot)
    {
        var bytes = new MemoryStream();
        new LegacyWriter(new BinaryWriter(bytes)).WriteFile(writeRoot);
        return bytes.ToArray();
    }

    /// <summary>
    /// These are the format's own type codes. Another value type would need its code here, because
    /// WriteValue writes value types raw, with no record header for a reader to go by.
    /// </summary>
    private static byte? PrimitiveCode(object? value) => value switch
    {
        bool => 1,
        int => 8,
        long => 9,
        float => 11,
        _ => null,
    };

    private void WriteFile(Action<LegacyWriter> writeRoot)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write("OldGame");
        writeRoot(this);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, _nextId++);
                output.Write(text);
                break;
            case ValueType:
                // The dynamic cast picks the BinaryWriter overload for the runtime type, so a bool
                // takes one byte and a long eight.
                output.Write((dynamic)value);
                break;
            // Arrays are lists as well, so this case must come before IList.
            case Array array:
                WriteArray(array);
                break;
            case IList list:
                // A list's array is longer than the list.
                var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count + 2);
                list.CopyTo(items, 0);
                WriteClass("List", [("_items", items), ("_size", list.Count), ("_version", 0)]);
                break;
            default:
                WriteClass(value.GetType().Name, MembersOf(value));
                break;
        }
    }

    private void WriteArray(Array array)
    {
        Begin(SerializationRecordType.BinaryArray, _nextId++);
        // Zero marks a plain one-dimensional array, for which a single length follows the rank.
        output.Write((byte)0);
        output.Write(array.Rank);
        output.Write(array.Length);
        output.Write(ClassMember);
        output.Write(array.GetType().GetElementType()!.Name);
        output.Write(LibraryId);
        foreach (object? item in array)
            WriteValue(item);
    }

    private void WriteClass(string name, List<(string Name, object? Value)> members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, _nextId++);
        output.Write(name);
        output.Write(members.Count);
        members.ForEach(member => output.Write(member.Name));
        // All type tags come first, then the codes of the primitive members alone. An int and a
        // string give tags 0 and 2, then the single code 8. The tag follows the value held, so
        // null counts as an object.
        members.ForEach(member => output.Write(PrimitiveCode(member.Value) is null ? ObjectMember : PrimitiveMember));
        output.Write([.. members.Select(member => PrimitiveCode(member.Value)).OfType<byte>()]);
        output.Write(LibraryId);
        members.ForEach(member => WriteValue(member.Value));
    }

    private void Begin(SerializationRecordType type, params int[] numbers)
    {
        output.Write((byte)type);
        Array.ForEach(numbers, output.Write);
    }
}
