/*
 * Builds the main scene's canvas in one pass: the constructor makes the health bars, the level
 * widget and the dialogs, lays them out in layers, and then gathers the parts into a
 * MainReferencer. The property initializers have already run by then, so the effect nodes exist
 * when the layers take them in. MainScene creates the fighters, the board and the weapon button
 * first, passes them in, and afterwards reads the properties to fill its MainManager.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>The main scene's canvas with all its screens, and the parts of it that the flow controller needs.</summary>
internal sealed class MainScreens
{
    public MainScreens(Player human, Player enemy, CellField field, WidgetWeaponActivator weaponButton)
    {
        // One build yields three things: the controller goes on the canvas, while both bars are
        // kept so that MainScene can hand them to the manager.
        HealthBars = HealthBarsLayout.Build(human, enemy, out var playerHealth, out var enemyHealth);
        (PlayerHealth, EnemyHealth) = (playerHealth, enemyHealth);
        var level = LevelWidgetLayout.Build(out var levelMarks);
        // The dialogs come before the top bar and the layers, which both take them from this
        // holder.
        var dialogs = BuildDialogs(field);
        LootboxEnvironment = dialogs.DialogLootbox.LootboxEnvironment;
        var topBar = TopBarLayout.Build(dialogs, out var coins, out var gems);

        // From the back to the front.
        Canvas = Canvas.Create("Screens").With(new WidgetManager()).Holding(
            Layer("Fight",
                ComboGoalLayout.Build(), HealthBars, level, DamageNumbers, Shout,
                dialogs.DialogEquippedWeapons, dialogs.DialogTutorial),
            Layer("Pages",
                    dialogs.DialogIntro, dialogs.DialogFighters, dialogs.DialogLoadout, dialogs.DialogMissions,
                    dialogs.DialogNavigation)
                .With(new DialogsParentBannerAdapter()),
            Layer("Rooms", dialogs.DialogVault, dialogs.DialogLootbox),
            topBar,
            Layer("Pop-ups",
                    dialogs.DialogVaultKey, dialogs.DialogGameWon, dialogs.DialogGameLost, dialogs.DialogOfflineCoins,
                    dialogs.DialogDailyLogin, dialogs.DialogClaimOutfit, dialogs.DialogFighterUnlocked,
                    dialogs.DialogWeaponUnlocked, dialogs.DialogWeaponSlotUnlocked, dialogs.DialogRewardClaimed,
                    dialogs.DialogRateUs, dialogs.DialogSettings, YesNoLayout.Build(), QuitLayout.Build())
                .With(new DialogsParentBannerAdapter()),
            Layer("Effects", Model(Confetti.Node, 100).At(0, -700), FlyingCurrency, FloatingTexts, Wipe),
            DeveloperLayout.Build(),
            FrameRate()).Require<Canvas>();

        // The weapon button is only referred to here: MainScene has already put it on the board,
        // so it has no place on this canvas.
        Referencer = new MainReferencer(dialogs, new MainReferencer.WidgetHolder
        {
            CoinWidget = coins,
            GemWidget = gems,
            LevelWidget = levelMarks,
            LevelWidgetsGroup = level,
            WidgetWeaponActivator = weaponButton,

            BuyFighterWidget = dialogs.DialogFighters.BuyFighterWidget,
            WeaponInfoWidget = dialogs.WeaponCategory.WeaponInfo,
        });
    }

    public Canvas Canvas { get; }

    /// <summary>The loot box's stage, which is drawn inside its dialog.</summary>
    public LootboxEnvironment LootboxEnvironment { get; }
    public MainReferencer Referencer { get; }
    public HealthBarController HealthBars { get; }
    public HealthBar PlayerHealth { get; }
    public HealthBar EnemyHealth { get; }
    /// <summary>
    /// Starts empty and sits in the Fight layer, behind the pages and pop-ups; FloatingTexts lies
    /// in the Effects layer, in front of both.
    /// </summary>
    public RectNode DamageNumbers { get; } = Layer("Damage numbers");
    public RectNode FloatingTexts { get; } = Layer("Floating texts");
    public ShoutText Shout { get; } = EffectsLayout.Shout();
    public CurrencyVFX FlyingCurrency { get; } = EffectsLayout.FlyingCurrency();
    public ParticleSystem Confetti { get; } = EffectsLayout.Confetti();
    public Transition Wipe { get; } = EffectsLayout.Wipe();

    /// <summary>
    /// Fills its parent; with no content it is an empty holder, as for the two text layers.
    /// </summary>
    private static RectNode Layer(string name, params ReadOnlySpan<IElement> content) => Box(content).Stretched().Named(name);

    // Only a development build keeps it.
    private static Text FrameRate() =>
        Readout("", TextSize.Smallest, TextStyles.Quiet).Named("Frame rate").Pinned(Alignment.LowerRight, -16, 200)
            .With(new FpsCounter());

    /// <summary>
    /// A dialog added here must also be placed in one of the constructor's layers, or the
    /// referencer would hold one that is not on the canvas. The yes-no and quit dialogs go straight
    /// into the pop-ups and are not in this holder.
    /// </summary>
    private static MainReferencer.DialogHolder BuildDialogs(CellField field) => new()
    {
        DialogTutorial = TutorialLayout.Build(field),
        DialogEquippedWeapons = EquippedWeaponsLayout.Build(),
        DialogIntro = HomeLayout.Build(),
        DialogFighters = FightersLayout.Build(),
        DialogLoadout = LoadoutLayout.Build(),
        DialogMissions = MissionsLayout.Build(),
        DialogNavigation = NavigationLayout.Build(),
        DialogVault = VaultDialogLayout.Build(),
        DialogLootbox = LootboxLayout.Build(),
        DialogVaultKey = VaultKeyLayout.Build(),
        DialogGameWon = GameWonLayout.Build(),
        DialogGameLost = GameLostLayout.Build(),
        DialogOfflineCoins = OfflineCoinsLayout.Build(),
        DialogDailyLogin = DailyLoginLayout.Build(),
        DialogClaimOutfit = ClaimOutfitLayout.Build(),
        DialogFighterUnlocked = FighterUnlockedLayout.Build(),
        DialogWeaponUnlocked = WeaponUnlockedLayout.Build(),
        DialogWeaponSlotUnlocked = SlotUnlockedLayout.Build(),
        DialogRewardClaimed = RewardClaimedLayout.Build(),
        DialogRateUs = RateUsLayout.Build(),
        DialogSettings = SettingsLayout.Build(),
    };
}
