using LunchPunch.Content;

namespace LunchPunch.Scenes;

/// <summary>The one way into the game, for the launcher and for tests. The phone must be installed first.</summary>
public static class GameBoot
{
    public const string Title = "Lunch Punch";
    public const string FirstScene = IntroManager.SceneName;

    /// <summary>The scenes that developers start on their own, with <c>--scene</c>.</summary>
    public static IReadOnlyList<string> TestScenes { get; } = [CombatScene.Name, FrameworkScene.Name, PrototypeScene.Name, VaultScene.Name];

    public static void Start(string firstScene = FirstScene)
    {
        RegisterContent();
        BeforeFirstScene();
        Stage.Load(firstScene);
        AfterFirstScene(firstScene);
    }

    /// <summary>Makes the resources and scenes known by name. Nothing is built until it is asked for.</summary>
    public static void RegisterContent()
    {
        Host.Identifier = "games.lunchpunch";
        Resources.Register(QKLocalizationService.GameTables + "en", () => Texts.OfGame);
        Resources.Register(QKLocalizationService.DefaultTables + "en", () => Texts.OfSdk);
        Resources.Register(GameDatabase.ResourceName, Database.Build);
        Resources.Register(
            QelKitAssets.ResourceName,
            () => new QelKitAssets
            {
                InterstitialCircleTemplate = InterstitialCircleLayout.Build,
                RiiPopupTemplate = RiiPopupLayout.Build,
                RiiNotificationTemplate = RiiNotificationLayout.BuildReward,
                RiiSkipNotificationTemplate = RiiNotificationLayout.BuildSkip,
            });
        Resources.Register(QelAuthSettings.ResourceName, () => new QelAuthSettings { _enableAndroid = true });

        Stage.Define(IntroManager.SceneName, IntroScene.Build);
        Stage.Define(MainScene.Name, MainScene.Build);
        Stage.Define(CombatScene.Name, CombatScene.Build);
        Stage.Define(VaultScene.Name, VaultScene.Build);
        Stage.Define(FrameworkScene.Name, FrameworkScene.Build);
        Stage.Define(PrototypeScene.Name, PrototypeScene.Build);
    }

    private static void BeforeFirstScene()
    {
        MainThreadDispatcher.Initialize();
        QelKitApp.Init();
    }

    private static void AfterFirstScene(string firstScene) =>
        QelAuthAutoInit.OnFirstSceneLoaded(isFirstScene: firstScene == FirstScene);
}
