namespace LunchPunch.Menus;

/// <summary>
/// Runs the developers' combat scene: two fighters face each other without a board, and the scene's buttons and keys
/// start combos and single attacks, step through sceneries, enemy looks and camera views, and hand out pets and
/// weapons. Each button is named like the operation that it runs.
/// </summary>
public sealed partial class DoskDevelopment : SceneManager
{
    public const string SceneName = "Combat";

    // The fighters are built while the scene wakes; they are set up once they have started.
    private const float SetUpDelay = 1;

    /// <summary>Combo length, or the attack id for single attacks.</summary>
    public required InputField ComboCountInput { get; init; }

    /// <summary>Seconds between single attacks.</summary>
    public required InputField DelayCountInput { get; init; }

    /// <summary>Whether the next combo ends in a finisher.</summary>
    public required Toggle ComboFinisherToggle { get; init; }

    /// <summary>Damage per step of the player's test combo.</summary>
    public int CombatDamage { get; init; } = 10;

    public required Text DebugEnvironmentName { get; init; }
    public required Text DebugEquipmentName { get; init; }
    public required Text DebugText { get; init; }

    public required HealthBar PlayerHealthBar { get; init; }
    public required HealthBar EnemyHealthBar { get; init; }
    public required HealthBarController HealthBarController { get; init; }

    /// <summary>The layer over the fight where damage numbers jump out.</summary>
    public required RectNode DamageNumbers { get; init; }

    public required Environment Environment { get; init; }
    public required CameraStates CameraStates { get; init; }
    public required PlayerHuman PlayerHuman { get; init; }
    public required PlayerAI PlayerAI { get; init; }
    public required Character PlayerCharacter { get; init; }
    public required Character EnemyCharacter { get; init; }

    /// <summary>Where a pet stands beside the player's fighter.</summary>
    public required Node PetStand { get; init; }

    /// <summary>Where the buttons are, each named like its operation.</summary>
    public required Node ButtonsHolder { get; init; }

    /// <summary>Strength of the shake on the N key, which throws the props when <see cref="ShakeJump"/>.</summary>
    public float ShakePower { get; init; } = 0.3f;

    public bool ShakeJump { get; init; } = true;

    /// <summary>The scenery at the start and on the M key.</summary>
    public int TracedCombo { get; init; }

    /// <summary>No run to the next spot is under way.</summary>
    public bool runEnded { get; private set; } = true;

    /// <summary>The single-attack loop goes on.</summary>
    public bool AttackLoop { get; private set; }

    /// <summary>The ids of the pets handed out, oldest first.</summary>
    public Queue<int> EquippedPets { get; } = new();

    /// <summary>The operations that the buttons run, by name.</summary>
    public IReadOnlyDictionary<string, Action> Operations => field ??= new Dictionary<string, Action>
    {
        [nameof(InitiatePlayerCombat)] = InitiatePlayerCombat,
        [nameof(InitiateEnemyCombat)] = InitiateEnemyCombat,
        [nameof(InitiatePlayerAttack)] = InitiatePlayerAttack,
        [nameof(InitiateEnemyAttack)] = InitiateEnemyAttack,
        [nameof(ResetPlayer)] = ResetPlayer,
        [nameof(DebugLevels)] = DebugLevels,
        [nameof(PreviousEnvironment)] = PreviousEnvironment,
        [nameof(NextEnvironment)] = NextEnvironment,
        [nameof(StartEnvironment)] = StartEnvironment,
        [nameof(EndEnvironment)] = EndEnvironment,
        [nameof(TeleportToEnd)] = TeleportToEnd,
        [nameof(PanEnvironment)] = PanEnvironment,
        [nameof(ScreenState1)] = ScreenState1,
        [nameof(ScreenState2)] = ScreenState2,
        [nameof(ScreenState3)] = ScreenState3,
        [nameof(PrevEquipment)] = PrevEquipment,
        [nameof(NextEquipment)] = NextEquipment,
        [nameof(UnequipPet)] = UnequipPet,
    };

    private LoadoutManager Loadout => field ??= Node.Add(new LoadoutManager());

    private bool IsSetUp { get; set; }

    public override void FirstAwake()
    {
        GameInitializer.LoadAndInitGameSave();
        Balance.RetrieveConfigVariables();
        Loadout.Init(new LoadoutData());
        Pet.StandWithoutFlow = PetStand;
    }

    public override void FirstStart()
    {
        CameraStates.Set(CameraPreset.Fight, noBack: true);
        InvokeLater(LateStart, SetUpDelay);
    }

    public override void FirstUpdate()
    {
        if (IsSetUp)
            ListenToKeys();
    }

    /// <summary>Both sides take their fighters, and the buttons, bars, labels and scenery come to life.</summary>
    public void LateStart()
    {
        MainManager.DebugModeOn = true;
        PlayerHuman.TakeCharacter(PlayerCharacter);
        PlayerAI.TakeCharacter(EnemyCharacter);
        GenerateWeaponButtons();
        GeneratePetButtons();
        WireButtons();
        HealthBarController.ShowHealthBars(enemyIsBoss: false);
        StartBar(PlayerHealthBar, "PLAYER", PlayerHuman);
        StartBar(EnemyHealthBar, "LV. 3 SCUBADIVER", PlayerAI);
        EnemyCharacter.OnGetHit += EnemyIsHit;
        PlayerCharacter.OnGetHit += PlayerIsHit;
        PlayerCharacter.OnComboEnded += CheckPlayerComboEnd;
        EnemyCharacter.OnComboEnded += CheckEnemyComboEnd;
        Environment.SetEnvironment(TracedCombo, Environment.EnvironmentType.Endless);
        NextEquipment();
        RefreshDebug();
        IsSetUp = true;
    }

    private static void StartBar(HealthBar bar, string name, Player side)
    {
        bar.StartProgressBar(name, 1);
        bar.ChangeHealth(1, side.HealthCapacity);
    }

    private void WireButtons()
    {
        foreach (var button in ButtonsHolder.FindAllBelow<Button>(includeInactive: true))
        {
            if (Operations.TryGetValue(button.Node.Name, out var operation))
                button.OnClick(operation);
        }
    }
}
