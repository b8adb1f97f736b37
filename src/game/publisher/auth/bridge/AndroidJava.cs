namespace LunchPunch.Publisher;

/// <summary>
/// The game's way to the platform's Java classes. A desktop has none, and its stand-ins register in their place.
/// </summary>
public static class AndroidJava
{
    private static readonly Dictionary<string, object> Classes = [];

    /// <summary>The platform's current activity, which sign-in screens are shown over; null before it exists.</summary>
    public static object? CurrentActivity { get; set; }

    public static void Register(string className, object javaClass) => Classes[className] = javaClass;

    /// <exception cref="TypeLoadException">No class of that name is there.</exception>
    public static T FindClass<T>(string className)
        where T : class =>
        Classes.GetValueOrDefault(className) as T ?? throw new TypeLoadException($"Class not found: {className}");
}
