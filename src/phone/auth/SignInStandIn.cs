/*
 * Plays the platform's sign-in according to the sign_in setting. Except for "never" and "throws",
 * authenticate returns first and the callback is called later from work posted to the answer
 * queue. Success goes through SignedIn, which sets the flag that the id and name getters depend
 * on.
 */
namespace LunchPunch.Phone;

/// <summary>The platform's sign-in plug-in. It answers on the phone's thread, as the real one answers on its own.</summary>
internal sealed class SignInStandIn(PhoneSettings settings, IAnswerQueue answers, PhoneDisplay display) : IGPGSPlugin
{
    private const int SilentOnlyCode = -1;
    private const int CancelledCode = -2;
    private const string PlayerId = "g07531902468";
    private const string DisplayName = "Desk Player";

    /// <summary>
    /// Set from the answer queue's work and read by whichever thread calls the getters, hence
    /// volatile. Nothing resets it.
    /// </summary>
    private volatile bool _isSignedIn;

    public void authenticate(object activity, bool allowInteractive, IGPGSAuthCallback callback)
    {
        // "throws" fails inside the caller's own call, and "never" leaves the callback waiting for
        // good. "silent" has no case: it lands in the default, as does any unknown value.
        switch (settings.sign_in)
        {
            case "never":
                return;
            case "throws":
                throw new InvalidOperationException("The sign-in service has stopped.");
            case "fails":
                answers.Post(() => callback.onFailed(settings.sign_in_error_code, "The sign-in service is unavailable."));
                return;
            // Must stand before the plain "player" case, which would otherwise show a screen to a
            // caller that allowed none.
            case "player" when !allowInteractive:
                answers.Post(() => callback.onFailed(SilentOnlyCode, "Signing in needs the player."));
                return;
            case "player":
                answers.Post(callback.onUIRequired);
                AskThePlayer(callback);
                return;
            default:
                answers.Post(() => SignedIn(callback, PlatformAuthType.Silent));
                return;
        }
    }

    public bool isAuthenticated() => _isSignedIn;

    public string? getPlayerId() => _isSignedIn ? PlayerId : null;

    public string? getDisplayName() => _isSignedIn ? DisplayName : null;

    public string getDebugInfo(object activity) => $"stand-in, answers {settings.sign_in}";

    // The sign-in screen is shown from the call, on the main thread; only its answer comes from the phone's thread.
    private void AskThePlayer(IGPGSAuthCallback callback)
    {
        var overlay = display.Show(SignInLayout.Build(DisplayName));
        bool accepted = false;
        // Accept raises Accepted before it closes the overlay, so the flag is already set when
        // Closed runs. Closing in any other way leaves it false and reports a cancellation.
        overlay.Accepted += () => accepted = true;
        overlay.Closed += () =>
        {
            overlay.Node.Destroy();
            if (accepted)
                answers.Post(() => SignedIn(callback, PlatformAuthType.Interactive));
            else
                answers.Post(() => callback.onFailed(CancelledCode, "The player cancelled."));
        };
    }

    private void SignedIn(IGPGSAuthCallback callback, PlatformAuthType how)
    {
        // Set before the callback, so that a game asking isAuthenticated from within onSuccess
        // gets true.
        _isSignedIn = true;
        callback.onSuccess(PlayerId, DisplayName, (int)how);
    }
}
