/*
 * Passes account requests to the native half, queued except for the log-in query, which returns
 * its answer directly.
 */
namespace QelKitInternal;

public sealed partial class QKBridgeManager
{
    public void QelAuthLogin() => Tell(native => native.qelAuthLogin());

    public void QelAuthProfile() => Tell(native => native.qelAuthProfile());

    public bool IsQelAuthLoggedIn() => Ask(native => native.isQelAuthLoggedIn());
}
