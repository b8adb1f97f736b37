namespace LunchPunch.Publisher;

/// <summary>Starts the sign-in by itself once the first scene of the process has loaded.</summary>
public static class QelAuthAutoInit
{
    public const string RunnerName = "QelAuthAutoLogin";

    /// <param name="isFirstScene">Whether the scene that loaded is the game's first, and not a scene started alone.</param>
    public static void OnFirstSceneLoaded(bool isFirstScene)
    {
        var settings = QelAuthSettings.Instance;
        if (!settings.AutoLogin)
            QelAuthLogger.Log("[QelAuth] AutoLogin disabled, skipping automatic authentication");
        else if (!isFirstScene)
            QelAuthLogger.Log("[QelAuth] Not on first scene (index 0), skipping auto-login");
        else if (!settings.EnableAndroid)
            QelAuthLogger.Log("[QelAuth] Android platform disabled in config, skipping auto-login");
        else
            Start();
    }

    private static void Start()
    {
        QelAuthLogger.Log("[QelAuth] AutoLogin enabled, starting authentication...");
        var runner = new QelAuthRoutineRunner();
        Stage.Persistent.Add(new Node(RunnerName).With(runner));
        runner.StartRoutine(runner.AuthenticateRoutine());
    }
}
