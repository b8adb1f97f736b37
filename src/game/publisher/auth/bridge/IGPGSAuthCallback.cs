namespace LunchPunch.Publisher;

/// <summary>How the sign-in plug-in answers, on a thread of its own.</summary>
public interface IGPGSAuthCallback
{
    /// <param name="authType">1 for a silent sign-in, 2 for one with the player.</param>
    void onSuccess(string? playerId, string? displayName, int authType);

    /// <param name="errorCode">-1 when a silent-only sign-in needed the player, -2 when the player cancelled.</param>
    void onFailed(int errorCode, string? errorMessage);

    void onUIRequired();
}
