using System.Reflection;

namespace com;

public static class reflect
{
    // Every board cell asks when it wakes, so each type is looked at only once.
    private static readonly Dictionary<(Type, string), FieldInfo[]> Groups = [];

    /// <summary>
    /// The public fields under a <see cref="HeaderAttribute"/>, in declaration order, inherited ones first.
    /// </summary>
    public static IReadOnlyList<FieldInfo> CollectHeaderFields(object owner, string headerName)
    {
        var key = (owner.GetType(), headerName);
        return Groups.TryGetValue(key, out var group) ? group : Groups[key] = [.. Group(owner.GetType(), headerName)];
    }

    private static IEnumerable<FieldInfo> Group(Type type, string headerName)
    {
        bool inGroup = false;
        foreach (var field in PublicFields(type))
        {
            if (field.GetCustomAttributes<HeaderAttribute>().LastOrDefault() is { } header)
                inGroup = header.Label == headerName;
            if (inGroup)
                yield return field;
        }
    }

    private static IEnumerable<FieldInfo> PublicFields(Type? type) => type is null
        ? []
        : PublicFields(type.BaseType).Concat(type
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken));
}
