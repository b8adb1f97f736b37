namespace QelKitInternal;

public partial interface IQelKitBridge
{
    /// <summary>Opens the publisher's log-in; the native half tells of a change through the login callback.</summary>
    void qelAuthLogin();

    void qelAuthProfile();

    bool isQelAuthLoggedIn();
}
