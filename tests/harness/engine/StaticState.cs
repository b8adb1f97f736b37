using System.Reflection;
using System.Runtime.CompilerServices;

namespace LunchPunch.Harness;

/// <summary>
/// A picture of everything that can be reached from some types' static fields, to be put back between games. It
/// spares each static class a reset method that only tests would call and that a new field would be missing from.
/// A cache that should outlive a game hides behind a <see cref="Lazy{T}"/>, which is never entered.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> _restores = [];
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);

    public StaticState(IEnumerable<Type> types)
    {
        var stateful = types.Where(type => !type.ContainsGenericParameters && !IsGenerated(type)).ToList();
        foreach (var type in stateful)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in stateful.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            RememberStatic(field);
    }

    public void Restore() => _restores.ForEach(restore => restore());

    private static bool IsGenerated(Type type) => type.FullName!.Contains('<');

    private static bool IsOpaque(object value) =>
        value is string or Delegate or MemberInfo or Assembly or IFormatProvider or TimeProvider or Lock or IDisposable
        || value.GetType().IsValueType
        || value.GetType().Namespace?.StartsWith("System.Text", StringComparison.Ordinal) == true
        || value.GetType().Name == typeof(Lazy<>).Name;

    private void RememberStatic(FieldInfo field)
    {
        if (field.IsLiteral)
            return;

        object? value = field.GetValue(null);
        if (!field.IsInitOnly)
            _restores.Add(() => field.SetValue(null, value));
        Enter(value);
    }

    private void Enter(object? value)
    {
        if (value is null || IsOpaque(value) || !_visited.Add(value))
            return;

        if (value is Array array)
            RememberElements(array);
        else
            RememberFields(value);
    }

    private void RememberElements(Array array)
    {
        var copy = (Array)array.Clone();
        _restores.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType()!.IsValueType)
            return;

        foreach (object? element in copy)
            Enter(element);
    }

    private void RememberFields(object owner)
    {
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                object? value = field.GetValue(owner);
                _restores.Add(() => field.SetValue(owner, value));
                Enter(value);
            }
        }
    }
}
