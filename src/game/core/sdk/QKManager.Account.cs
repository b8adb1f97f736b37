namespace QelKitInternal;

/// <summary>The player's account with the publisher, which the native half keeps.</summary>
public sealed partial class QKManager
{
    public void QelAuthLogin() => Bridge.QelAuthLogin();

    public void QelAuthProfile() => Bridge.QelAuthProfile();

    public bool IsQelAuthLoggedIn() => Bridge.IsQelAuthLoggedIn();
}
