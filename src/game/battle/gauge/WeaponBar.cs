namespace LunchPunch.Battle;

/// <summary>The gauge that blows charge, dealt or taken. A full one buys one move with a weapon in hand.</summary>
public sealed class WeaponBar : ProgressBar2
{
    public const float RestingY = -0.14f;

    private const float LoweredY = -2;

    /// <summary>The gauge's frame, in board units.</summary>
    public required RectNode ParentRectTransform { get; init; }

    /// <summary>A level has been started. Until then the gauge takes no charge from blows and never turns ready.</summary>
    public bool IsActive { get; private set; }

    public bool WeaponIsReady { get; private set; }

    /// <summary>A second chance has kept the gauge full since it was last emptied.</summary>
    public bool UsedWeaponTwice { get; private set; }

    public bool IsWeaponEquipped { get; private set; }

    private static MainManager Flow => MainManager.Inst;

    public static float GetBuffMultiplier() => 1 + Game.GetPlayerBuffLevel(BuffType.WeaponGaugeFillRate) / 100f;

    public void Activate(bool value)
    {
        ParentRectTransform.SetActive(value);
        IsActive = true;
    }

    public void ChangeProgress(float changeBy)
    {
        float changed = Maths.Clamp01(Progress + changeBy);
        if (changed == Progress)
            return;

        Log.Weapon(FormattableString.Invariant(
            $"Increasing weapon gauge by <i><color=yellow>{changeBy:0.0}<b>({Progress:0.0})</b></color></i>"));
        SetProgress(changed);
    }

    public void SetProgress(float progress) => Progress = progress;

    public void FillUpBar() => ChangeProgress(1 - Progress);

    public void ActivateWeapon(int weaponId)
    {
        if (!IsActive || Character.PlayerCharacter is not { } fighter)
            return;

        WeaponSystem.TimesUsedWeaponDuringLevel++;
        fighter.CharacterAnimator.SetFloat(FighterAnimator.WeaponSelectDialog, 0);
        fighter.DisplayedWeaponId = weaponId;
        Flow.PlayerHuman.EquipWeapon(weaponId);
        IsWeaponEquipped = Flow.PlayerHuman.ActiveWeaponID != 0;
        WeaponSystem.WeaponsUsedInBattle.Add(WeaponSystem.Weapons[weaponId]);
    }

    /// <summary>Ends a weapon's use. Call it while that is still in hand, whose buff may keep the gauge full once.</summary>
    public void ResetProgress(bool introClose)
    {
        IsWeaponEquipped = false;
        UsedWeaponTwice = !introClose && RollSecondChance() && !UsedWeaponTwice;
        if (UsedWeaponTwice)
        {
            // A move that ended the fight has already blanked the bar.
            SetProgress(1);
            return;
        }

        FullReset();
        WeaponIsReady = false;
        MainReferencer.Widgets.WidgetWeaponActivator.Refresh();
        SlideFrame(RestingY, 0.25f);
    }

    /// <summary>Drops out of sight, to leave its place to the weapon button.</summary>
    public void Lower() => SlideFrame(LoweredY, 0.4f);

    protected override void OnStart()
    {
        Flow.PlayerAI.OnDamage += (_, _) => PlayerDealsDamage();
        Flow.PlayerHuman.OnDamage += (_, _) => PlayerReceivesDamage();
        Flow.Field.FieldHandler.OnCollectionEnd += ChargeForChain;
        ResetProgress(introClose: false);
        OnProgressFull += WeaponCharged;
    }

    private static bool RollSecondChance() =>
        Game.GetPlayerBuffLevel(BuffType.SecondChanceForWeapon) is > 0 and var chance && Game.RollChance((int)chance);

    private void PlayerDealsDamage() => ChargeForHit(Balance.Config.WeaponIncreaseForDamage);

    private void PlayerReceivesDamage() => ChargeForHit(Balance.Config.WeaponIncreaseFromDamage);

    private void ChargeForHit(float amount)
    {
        if (IsActive && !WeaponIsReady)
            ChangeProgress(amount * GetBuffMultiplier());
    }

    private void ChargeForChain(CollectionChain chain) =>
        ChangeProgress(Game.GetBuffClamped(BuffType.IncWeaponGaugeFillChain, chain.Length) / 100);

    private void WeaponCharged()
    {
        if (!IsActive)
            return;

        Log.Weapon("Player weapon charged!");
        WeaponIsReady = true;
        MainReferencer.Widgets.WidgetWeaponActivator.Refresh();
    }

    private void SlideFrame(float y, float seconds)
    {
        ParentRectTransform.KillTweens();
        ParentRectTransform.TweenAnchored(Axis.Y, y, seconds);
    }
}
