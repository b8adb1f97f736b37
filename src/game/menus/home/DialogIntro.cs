namespace LunchPunch.Menus;

/// <summary>The home screen between levels: the play button, the upgrade cards and the level map.</summary>
public sealed partial class DialogIntro : Dialog
{
    private const float PlayPulseScale = 1.05f;
    private const float PlayPulseSeconds = 1;

    private Tween? _playPulse;

    public required RectNode ButtonPlay { get; init; }
    public required RectNode[] UpgradeGroup { get; init; }
    public required Text CombatPowerText { get; init; }

    /// <summary>The coin generator's card comes last.</summary>
    public required WidgetUpgrade[] Upgrades { get; init; }

    public required WidgetLevelMap WidgetLevelMap { get; init; }
    public required Node RaycastBlock { get; init; }

    /// <summary>What greets a new player in place of the map and the cards.</summary>
    public required Node Welcome { get; init; }

    /// <summary>Opened and not yet closed, though a tab may have taken its place.</summary>
    public bool IsOpen { get; private set; }

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    public override void ConstructWidget() => CurrencySystem.OnCoinChange += CoinsChanged;

    public override void UpdateView()
    {
        ShowCombatPower();
        ShowNewMissions();
    }

    public void UpdateUpgradeButtons()
    {
        // While offline coins wait, the generator's card offers them and not an upgrade.
        var forSale = Upgrades.SkipLast(CurrencySystem.TimeoutCoins > 0 ? 1 : 0);
        Game.UpgradeAffordable = forSale.Any(card => CurrencySystem.CanAffordCoins(card.CalculatePrice()));
        foreach (var card in Upgrades)
            card.UpdateView();
        ShowCombatPower();
    }

    /// <summary>The play button's action: leaves the home screen for the next level.</summary>
    public void Close()
    {
        if (Dialogs.DialogMissions.Node.IsActive)
            return;

        var gauge = MainManager.Inst.WeaponProgressBar;
        gauge.Activate(WeaponSystem.AnyWeaponEquipped());
        gauge.ResetProgress(true);
        Character.PlayerCharacter?.CharacterAnimations.DisableUpgradeVFX();
        Close(0);
        MainManager.Inst.MoveToNextLevel();
    }

    protected override void OnOpen()
    {
        IsOpen = true;
        foreach (var holder in UpgradeGroup)
            holder.SetActive(Game.TutorialPassed && CurrencySystem.Coins > 0);
        UpdateUpgradeButtons();
        _playPulse ??= ButtonPlay.TweenScale(PlayPulseScale, PlayPulseSeconds).Eased(Ease.OutBack).Looped(type: LoopType.Yoyo);
        WidgetLevelMap.UpgradeMapInfo();
        OpenDialogIfNeeded();
        UpdateView();
        if (MissionSystem.NewMissionsGenerated && Game.TutorialPassed)
            com.tween.DelayedAction(SettleSeconds, Dialogs.DialogMissions.SetMissionsDialogVisuals);
        Welcome.SetActive(!Game.TutorialPassed);
        RaycastBlock.SetActive(Game.TutorialPassed);
        if (Game.TutorialPassed)
            Dialogs.DialogNavigation.Open();
        else
            Dialogs.DialogNavigation.Close();
        com.tween.DelayedAction(SettleSeconds, TryShowCrossPromo);
    }

    protected override void DestructWidget() => CurrencySystem.OnCoinChange -= CoinsChanged;

    private void CoinsChanged(int coins, int before) => UpdateUpgradeButtons();

    private void ShowCombatPower() =>
        CombatPowerText.Value = Balance.CalculateCombatPower(Game.LevelDamage, Game.LevelHealth).ToDesignatedString();
}
