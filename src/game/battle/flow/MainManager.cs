namespace LunchPunch.Battle;

/// <summary>
/// The main scene's flow controller: it sets the game up, drives a fight one move at a time, and carries a level from
/// the home screen to its end. This file holds its references, set-up and main loop.
/// </summary>
public sealed partial class MainManager : SceneManager
{
    public const string SceneName = "Main";

    private int TempPlayerCriticalChance;
    private bool _subscribed;

    /// <summary>The number of enemies in the level, and whether it is a boss level.</summary>
    public event Action<int, bool> OnFirstEnemy = delegate { };

    public event Action OnEnemyArrived = delegate { };
    public event Action OnLevelStarted = delegate { };
    public event Action OnLevelEnded = delegate { };
    public event Action OnLastEnemyDefeated = delegate { };
    public event Action<bool> ApplicationFocused = delegate { };
    public event Action<bool> ApplicationPaused = delegate { };

    /// <summary>Set as the main scene wakes. Code that also runs in scenes without one tests it with IsAlive.</summary>
    public static MainManager Inst { get; private set; } = null!;

    /// <summary>Set by the developer's combat scene, which has no weapon gauge to keep up to date.</summary>
    public static bool DebugModeOn { get; set; }

    public required Camera MainCamera { get; init; }
    public required CameraStates MainCameraXForm { get; init; }
    public required Environment Environment { get; init; }
    public required Node PlayerLocationDefault { get; init; }
    public required Node EnemyLocationDefault { get; init; }
    public required Node PetSpawnPoint { get; init; }
    public required Func<Character> CharacterTemplate { get; init; }
    public required PlayerHuman PlayerHuman { get; init; }
    public required PlayerAI PlayerAI { get; init; }
    public required LoadoutManager LoadoutManager { get; init; }
    public required GameModeManager GameModeManager { get; init; }
    public required Vault Vault { get; init; }
    public required LootboxEnvironment LootboxEnvironment { get; init; }

    public required RectNode UIFxGroup { get; init; }
    public required RectNode UIFxGroupUpperLayer { get; init; }
    public required ShoutText FxShoutText { get; init; }
    public required CurrencyVFX CurrencyVFX { get; init; }
    public required Transition ScreenTransition { get; init; }
    public required ParticleSystem ConfettiWinEffect { get; init; }
    public required HealthBarController HealthBarController { get; init; }
    public required HealthBar HealthBar1 { get; init; }
    public required HealthBar HealthBar2 { get; init; }

    public required CellField Field { get; init; }
    public required FieldCamera FieldCamera { get; init; }
    public required WeaponBar WeaponProgressBar { get; init; }

    public GameDatabase GameDatabase => GameDatabase.Global;

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    private static MainReferencer.WidgetHolder Widgets => MainReferencer.Widgets;

    public override void FirstAwake()
    {
        Inst = this;
        StartSystems();
        LevelSetCheck.Report(GameDatabase.GetActiveLevelsSet(), Environment.environments.Count);
        ScreenTransition.Node.SetActive(false);
        Environment.Node.SetActive(true);
        Vault.Node.SetActive(false);
        Subscribe();
        TempPlayerCriticalChance = Balance.Config.BasePlayerCriticalChance;
        LootboxEnvironment.Init();

        // Starting counts as coming back, so that the coins earned while the game was closed are banked.
        ApplicationFocused(true);
    }

    public override void FirstStart()
    {
        if (!IntroManager.Inst.IsAlive())
            Run();

        if (Game.TutorialPassed)
            Dialogs.DialogNavigation.Open();
        else
            Dialogs.DialogNavigation.Close();
        ShowBanners();
    }

    public override void FirstUpdate()
    {
        if (Keyboard.WentDown(Key.Escape) && IsOnlyHomeScreenOpen())
            WidgetManager.GetWidget<DialogQuitGame>()?.Open();

        StartMoveIfDue();
        Game.WriteRequestedSaves();
        RefreshMissionsIfDue();
    }

    public void Run()
    {
        ScreenTransition.Hide();
        GameIntroSequence();
    }

    /// <summary>Where a place in the fight, or in the vault while that is open, is seen on the screen.</summary>
    public Vector3 ToScreen(Vector3 world) =>
        (Camera.Seeing(VaultActive ? Vault.Node : MainCamera.Node) ?? MainCamera).WorldToScreen(world) with { Z = 0 };

    public void HideBanners()
    {
        QelKit.hideBanner();
        DialogsParentBannerAdapter.IsBannerShown = false;
        EngineLog.Info("[MainManager] Banners hidden for gameplay");
    }

    public void ShowBanners()
    {
        DialogsParentBannerAdapter.IsBannerShown = QelKit.IsRateAppPopupShown() && QelKit.IsBannerEnabled();
        if (DialogsParentBannerAdapter.IsBannerShown)
            QelKit.showBanner();
        EngineLog.Info("[MainManager] Banners shown for menu");
    }

    private static bool IsOnlyHomeScreenOpen() =>
        Dialog.ActiveDialogs.Count == 2 && Dialogs.DialogIntro.IsRunning && Dialogs.DialogNavigation.IsRunning;

    private static void RefreshMissionsIfDue()
    {
        if (!MissionSystem.IsMissionsUnlocked() || MissionSystem.SecondsLeftUntilMissionRefresh() > 0)
            return;

        MissionSystem.RefreshMissions();
        MissionSystem.RegeneratedMissionsAmount = 0;
    }

    private static void RestockPremiumChests() =>
        MissionSystem.SmallLootboxSoldOutAmount = MissionSystem.BigLootboxSoldOutAmount = 0;

    // The save is applied under the default configuration; the board mode needs the remote one.
    private void StartSystems()
    {
        var saved = GameInitializer.LoadAndInitGameSave();
        Balance.RetrieveConfigVariables();
        GameModeManager.Init(this);
        Dialogs.DialogEquippedWeapons.ModifyGameModeSize(GameModeManager.MatchThree);
        Game.LootController = new LootController();
        LoadoutManager.Init(saved.LoadoutData);
    }

    // Set-up runs again when a developer loads a level; each handler must still run once.
    private void Subscribe()
    {
        if (_subscribed)
            return;

        _subscribed = true;
        ApplicationFocused += FocusChanged;
        ApplicationPaused += PauseChanged;
        Field.OnItemsStacked += ItemsStacked;
        Field.OnItemsStepped += ItemsStepped;
        Field.FieldHandler.OnCollectionCollapse += ChainCollapsed;
        Field.FieldHandler.OnItemsVisualCollectionOver += ItemsVisualCollectionOver;
        HealthBar1.SubscribeTo(PlayerHuman);
        HealthBar2.SubscribeTo(PlayerAI);
        MissionSystem.OnNewMissionsGenerated += RestockPremiumChests;
    }
}
