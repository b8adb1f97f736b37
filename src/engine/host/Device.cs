namespace Engine;

/// <summary>The machine that the game runs on, as far as the platform has described it.</summary>
public static class Device
{
    public static bool IsOnline { get; set; } = true;

    /// <summary>In megabytes. A size that is not known counts as plenty.</summary>
    public static int SystemMemory { get; set; } = int.MaxValue;

    /// <inheritdoc cref="SystemMemory"/>
    public static int GraphicsMemory { get; set; } = int.MaxValue;

    /// <summary>What the platform does with an address; false is a refusal.</summary>
    public static Func<string, bool>? UrlOpener { get; set; }

    /// <summary>What the platform does with text for its clipboard; without one, nothing can be copied.</summary>
    public static Action<string>? ClipboardWriter { get; set; }

    /// <returns>False when there is no clipboard.</returns>
    public static bool CopyToClipboard(string text)
    {
        if (ClipboardWriter is null)
            return false;

        ClipboardWriter(text);
        return true;
    }

    /// <summary>Shows a web page or a store page.</summary>
    /// <returns>False when the address is refused.</returns>
    public static bool OpenUrl(string address) => UrlOpener?.Invoke(address) ?? false;
}
