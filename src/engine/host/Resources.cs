namespace Engine;

/// <summary>Content by name, so that behaviour can ask for it without knowing the code that builds it.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> ByName = [];

    /// <summary>The resource is built at its first load and shared from then on.</summary>
    public static void Register(string name, Func<object> build) => ByName[name] = new Lazy<object>(build);

    /// <summary>The resource, or null when there is none of that name and type.</summary>
    public static T? Load<T>(string name)
        where T : class => ByName.GetValueOrDefault(name)?.Value as T;
}
