using System.Text.Json;

namespace LunchPunch.Phone;

/// <summary>
/// A configuration file: what the publisher's server would send, the phone's own settings and a developer's switches.
/// </summary>
public sealed record PhoneConfiguration(
    string Text, RemoteConfig Remote, PhoneSettings Settings, DeveloperSettings? Developer = null)
{
    public static string DefaultPath => ShippedPath("default.json");

    public static PhoneConfiguration Default => ParseStrictly(File.ReadAllText(DefaultPath));

    /// <summary>Where one of the ready configurations is.</summary>
    public static string ShippedPath(string fileName) => Path.Combine(AppContext.BaseDirectory, "config", fileName);

    /// <summary>A malformed text gives a warning and the default configuration.</summary>
    public static PhoneConfiguration Parse(string text, string source)
    {
        try
        {
            return ParseStrictly(text);
        }
        catch (JsonException exception)
        {
            EngineLog.Warning($"{source} is malformed, so the defaults are used. {exception.Message}");
            return Default;
        }
    }

    private static PhoneConfiguration ParseStrictly(string text)
    {
        // The SDK takes only a text that begins with its brace.
        text = text.TrimStart();
        var remote = RecordJson.Read<RemoteConfig>(text) ?? throw new JsonException("It holds no object.");
        var blocks = RecordJson.Read<Blocks>(text)!;
        return new PhoneConfiguration(text, remote, blocks.phone, blocks.developer);
    }

    private sealed class Blocks
    {
        public PhoneSettings phone = new();
        public DeveloperSettings? developer = null;
    }
}
