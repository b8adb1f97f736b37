/*
 * Writes trace messages to the engine's info log, each kind under its own bracketed tag. The
 * public methods only pick a format and hand it to Write, which asks AllowLogging anew for each
 * message.
 */
namespace SystemLog;

/// <summary>The tagged trace log, silent in a release build. Errors and warnings go to <see cref="EngineLog"/>.</summary>
public sealed class Log : Component
{
    public const string AppTag = "[game]";

    public static bool AllowLogging => Balance.Config.EnableDebug == 1 || DeveloperSettings.IsDevelopmentRun;

    public Log? Inst { get; private set; }

    public static void Message(object? message) => Write(AppTag + "{0}", message);

    public static void Ad(object? message) => Write(AppTag + "[ad]{0}", message);

    public static void FileOp(object? message) => Write(AppTag + "[file]{0}", message);

    public static void Move(object? message) => Write(AppTag + "[move]{0}", message);

    public static void Field(object? message) => Write(AppTag + "[field]{0}", message);

    public static void Analytics(object? message) => Write(AppTag + "[analytics]{0}", message);

    /// <summary>
    /// From here on the tags stand without AppTag: Combat("hit") gives "[combat]hit", while
    /// Move("hit") gives "[game][move]hit". A search for "[game]" misses these.
    /// </summary>
    public static void Animation(object? message) => Write("[animation]{0}", message);

    public static void Mission(object? message) => Write("[mission]{0}", message);

    public static void Combat(object? message) => Write("[combat]{0}", message);

    public static void Scene(object? message) => Write("[scene]{0}", message);

    public static void Weapon(object? message) => Write("[weapon]{0}", message);

    protected override void OnWake() => Inst = this;

    private static void Write(string format, object? message)
    {
        // Tested before formatting, so a silent run spends nothing on the message's ToString. A
        // null message leaves just the tag.
        if (AllowLogging)
            EngineLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, message));
    }
}
