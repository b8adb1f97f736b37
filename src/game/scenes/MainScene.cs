using LunchPunch.Content;

namespace LunchPunch.Scenes;

/// <summary>The whole game is one scene: the fight's stage, the board, two side rooms, and every screen over them.</summary>
public static class MainScene
{
    public const string Name = MainManager.SceneName;

    /// <summary>The loading screen stays alive because one top node is built in each frame. They wake in this order.</summary>
    public static IEnumerable<Node> Build()
    {
        yield return AudioLayout.Build();
        yield return new Node("Services").With(new CoroutineManager(), new SystemDev(), new Log(), new TrackGameStart());

        // It has to wake early but refers to everything, so it is filled last.
        var flow = new Node("Flow");
        yield return flow;

        var rig = CameraLayout.Build();
        yield return rig.Node;

        var backdrop = BackdropLayout.Build(rig.CameraStateCamera);
        yield return backdrop.Node;
        foreach (var environment in BackdropLayout.Furnished(backdrop))
            yield return environment;

        var (playerSpot, enemySpot) = (Spot("Player", -Stance.Distance / 2), Spot("Enemy", Stance.Distance / 2));
        var petSpot = Spot("Pet", -2.2f, z: -0.6f);
        var human = new PlayerHuman { PauseAfterMove = 0.4f, PauseAfterFightWon = 1.2f, LogColor = Palette.Green };
        var enemy = new PlayerAI { PauseAfterMove = 0.4f, PauseAfterFightWon = 1.2f, LogColor = Palette.Red };
        yield return new Node("Arena").Holding(playerSpot.With(human).Holding(FighterEffects.BuildUp()), enemySpot.With(enemy), petSpot);

        var board = BoardLayout.Build();
        var (gauge, weaponButton) = (GaugeLayout.Gauge(out var emblem), GaugeLayout.WeaponButton());
        board.CellField.WeaponHolderRect.Holding(gauge, weaponButton).OnLayer(Layers.Board);
        board.CellField.GaugeSmall = emblem;
        var field = board.CellField;
        board.Node.Add(new TableCover
        {
            FightCamera = rig.CameraStateCamera,
            BoardCamera = field.FieldCamera.Camera,
            Table = field.BackgroundRenderer,
            OnCropped = backdrop.FitNearGroundTo,
        });
        yield return board.Node;

        var vault = VaultLayout.Build();
        yield return vault.Node;

        var screens = new MainScreens(human, enemy, board.CellField, weaponButton);
        yield return screens.Canvas.Node;

        var manager = new MainManager
        {
            MainCamera = rig.CameraStateCamera,
            MainCameraXForm = rig,
            Environment = backdrop,
            PlayerLocationDefault = playerSpot,
            EnemyLocationDefault = enemySpot,
            PetSpawnPoint = petSpot,
            CharacterTemplate = FighterLayout.Build,
            PlayerHuman = human,
            PlayerAI = enemy,
            LoadoutManager = flow.Add(new LoadoutManager()),
            GameModeManager = board,
            Field = board.CellField,
            FieldCamera = board.CellField.FieldCamera,
            WeaponProgressBar = gauge,
            Vault = vault,
            LootboxEnvironment = screens.LootboxEnvironment,
            UIFxGroup = screens.FloatingTexts,
            UIFxGroupUpperLayer = screens.DamageNumbers,
            FxShoutText = screens.Shout,
            CurrencyVFX = screens.FlyingCurrency,
            ScreenTransition = screens.Wipe,
            ConfettiWinEffect = screens.Confetti,
            HealthBarController = screens.HealthBars,
            HealthBar1 = screens.PlayerHealth,
            HealthBar2 = screens.EnemyHealth,
        };
        flow.With(screens.Referencer, new Ignition { ManagerOverride = manager, Referencer = screens.Referencer }, manager);
    }

    /// <summary>
    /// What the build would otherwise make on its way, in pieces that a loading screen can make beforehand: the meshes
    /// of each environment.
    /// </summary>
    public static IEnumerable<Action> Preparations => Sceneries.All.Select(entry => (Action)(() => entry.Draw()));

    private static Node Spot(string name, float x, float z = 0) => new(name) { LocalPosition = new Vector3(x, 0, z) };
}
