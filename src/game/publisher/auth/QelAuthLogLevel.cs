namespace LunchPunch.Publisher;

/// <summary>The lowest level that the sign-in package writes to the log.</summary>
public enum QelAuthLogLevel
{
    All = 0,
    Warning = 1,
    Error = 2,
    None = 3,
}
