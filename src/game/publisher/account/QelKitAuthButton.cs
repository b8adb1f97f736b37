/*
 * Shows a log-in or a profile button according to QelKit's log-in state. RefreshState makes the
 * choice, once at the start and again on each log-in or remote configuration event, while clicks
 * go on to QKManager. The click listeners last from OnEnable to OnDisable, but the Config events
 * are held from OnStart to OnDestroy, so a node that RefreshState has hidden can still be shown by
 * a later event.
 */
namespace LunchPunch.Publisher;

/// <summary>The player's account with the publisher: a log-in button while logged out, a profile button after.</summary>
public sealed class QelKitAuthButton : Component
{
    public Button? loginButton { get; init; }

    public Button? profileButton { get; init; }

    public QelKitConfig Config => QKManager.Instance.Config;

    public void RefreshState()
    {
        var core = QKManager.Instance;
        if (!core.IsInitialized)
        {
            Node.SetActive(false);
            EngineLog.Error("[QelAuth] QelKit is not initialized! Please initialize QelKit first.");
            return;
        }

        // Just the value 1 shows the node; 0, 2 or another number hides it.
        bool shown = core.RemoteConfig.runtime.qel_auth == 1;
        Node.SetActive(shown);
        if (!shown)
            return;

        bool loggedIn = core.IsQelAuthLoggedIn();
        loginButton!.Node.SetActive(!loggedIn);
        profileButton!.Node.SetActive(loggedIn);
    }

    public void OnLogInClicked() => QKManager.Instance.QelAuthLogin();

    public void OnProfileClicked() => QKManager.Instance.QelAuthProfile();

    public void OnLogInStateChanged(bool loggedIn) => RefreshState();

    public void OnRemoteConfigUpdated() => RefreshState();

    protected override void OnEnable()
    {
        if (loginButton is null || profileButton is null)
        {
            EngineLog.Error($"{nameof(QelKitAuthButton)}: the login button or profile button is not assigned.");
            Node.SetActive(false);
            return;
        }

        // Named methods are registered instead of lambdas, so that OnDisable can remove the same
        // listeners.
        loginButton.ClickEvent.AddListener(LogInPressed);
        profileButton.ClickEvent.AddListener(ProfilePressed);
    }

    protected override void OnDisable()
    {
        // The null checks matter when OnEnable has found a button missing and switched the node
        // off.
        loginButton?.ClickEvent.RemoveListener(LogInPressed);
        profileButton?.ClickEvent.RemoveListener(ProfilePressed);
    }

    protected override void OnStart()
    {
        Config.onLogInStateChanged += OnLogInStateChanged;
        Config.remoteConfigUpdated += OnRemoteConfigUpdated;
        RefreshState();
    }

    protected override void OnDestroy()
    {
        Config.onLogInStateChanged -= OnLogInStateChanged;
        Config.remoteConfigUpdated -= OnRemoteConfigUpdated;
    }

    private void LogInPressed(bool _) => OnLogInClicked();

    private void ProfilePressed(bool _) => OnProfileClicked();
}
