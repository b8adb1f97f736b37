using System.Reflection;

namespace LunchPunch.State;

// What a repair changed, so that it can be told and the file that needed it kept from replacing the backup.
internal static partial class SaveRepair
{
    private static FieldInfo[] PlainFields(Type record) =>
        [.. record.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType.IsPrimitive)];

    private static object?[] PlainValues(object record) =>
        [.. PlainFields(record.GetType()).Select(field => field.GetValue(record))];

    private static IEnumerable<string> Changes(object?[] before, object record) =>
        PlainFields(record.GetType())
            .Zip(before, (field, old) => (field.Name, Old: old, New: field.GetValue(record)))
            .Where(change => !Equals(change.Old, change.New))
            .Select(change => $"{change.Name}: {change.Old} → {change.New}");
}
