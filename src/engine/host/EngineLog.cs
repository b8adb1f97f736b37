/*
 * Passes each message, tags intact, to one replaceable sink; the default sink strips the tags and
 * writes to the terminal.
 */
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>The plain log. Messages may carry rich-text tags. Safe from any thread.</summary>
public static partial class EngineLog
{
    /// <summary>Where lines go. Tests replace it to capture them.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToTerminal;

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    public static string WithoutTags(string message) => RichTextTag().Replace(message, "");

    /// <summary>
    /// Info goes to standard output, the rest to standard error with a prefix, so the streams can
    /// be redirected apart.
    /// </summary>
    public static void WriteToTerminal(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(WithoutTags(message));
        else
            Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {WithoutTags(message)}");
    }

    /// <summary>
    /// Only these four lowercase names match, with an optional =value; other text in angle brackets
    /// is printed as it stands.
    /// </summary>
    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex RichTextTag();
}
