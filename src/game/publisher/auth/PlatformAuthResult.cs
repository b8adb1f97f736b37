namespace LunchPunch.Publisher;

/// <summary>How one sign-in ended.</summary>
public sealed class PlatformAuthResult
{
    public bool Success;
    public PlatformAuthType AuthType;
    public string? PlayerId;

    /// <summary>On Android the same as <see cref="PlayerId"/>.</summary>
    public string? GamePlayerId;

    public string? DisplayName;
    public string? ErrorMessage;
    public int ErrorCode;

    public static PlatformAuthResult Failure(string? message, int code) =>
        new() { AuthType = PlatformAuthType.None, ErrorMessage = message, ErrorCode = code };
}
