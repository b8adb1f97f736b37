/*
 * Logs the player in and out through a pop-up. Both requests go through Offer, which on acceptance
 * writes or deletes one preference and then posts the new state to the game. Until the pop-up
 * raises Accepted, nothing is stored or reported.
 */
using LunchPunch.Theme;

namespace LunchPunch.Phone;

/// <summary>The publisher's account: a log-in that asks for no password, and a profile that logs out.</summary>
public sealed partial class QelKitStandIn
{
    private const string AccountKey = "PhoneAccountLoggedIn";
    private const string AccountName = "Desk Player";

    public void qelAuthLogin() => Offer("account_login_text", "account_login", loggedIn: true);

    public void qelAuthProfile() => Offer("account_profile_text", "account_logout", loggedIn: false);

    /// <summary>
    /// The key's presence is what counts and not its value, so logging out has to delete it.
    /// </summary>
    public bool isQelAuthLoggedIn() => Preferences.HasKey(AccountKey);

    private static void Forget(string fact)
    {
        Preferences.DeleteKey(fact);
        Preferences.Flush();
    }

    private void Offer(string textKey, string acceptKey, bool loggedIn)
    {
        var overlay = display.Show(
            SignInLayout.Ask("account_title", Icons.Crown, textKey, AccountName, acceptKey, "account_close"));
        overlay.Closed += () => overlay.Node.Destroy();
        overlay.Accepted += () =>
        {
            if (loggedIn)
                Remember(AccountKey);
            else
                Forget(AccountKey);
            // Posted after the preference has changed, so isQelAuthLoggedIn already agrees when
            // the game hears of it.
            answers.Post(() => Callback.onLogInStateChanged(loggedIn));
        };
    }
}
