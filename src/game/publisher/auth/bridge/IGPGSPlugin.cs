namespace LunchPunch.Publisher;

/// <summary>The platform sign-in plug-in's static methods, as the bridge calls them.</summary>
public interface IGPGSPlugin
{
    /// <summary>Tries a silent sign-in first. When it needs the player it answers -1, unless interaction is allowed.</summary>
    void authenticate(object activity, bool allowInteractive, IGPGSAuthCallback callback);

    bool isAuthenticated();

    string? getPlayerId();

    string? getDisplayName();

    string? getDebugInfo(object activity);
}
