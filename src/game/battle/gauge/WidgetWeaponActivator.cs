namespace LunchPunch.Battle;

/// <summary>The button that takes the place of a full gauge. It can be pressed only before the turn's move.</summary>
public sealed class WidgetWeaponActivator : Widget
{
    public const string ArmedClip = "Enabled";
    public const string RestingClip = "Active";

    public required CanvasGroup MyCanvasGroup { get; init; }
    public required ClipPlayer ButtonAnimator { get; init; }

    /// <summary>Points at the button until the player has pressed it once in their life.</summary>
    public required Node FingerHint { get; init; }

    public bool IsArmed => Node.IsActive && MyCanvasGroup.BlocksPointer;

    private static MainManager Flow => MainManager.Inst;

    private static WeaponBar Gauge => Flow.WeaponProgressBar;

    public override void UpdateView()
    {
        bool offered = Gauge.WeaponIsReady && WeaponSystem.AnyWeaponEquipped();
        if (!offered || (Gauge.IsWeaponEquipped && !Flow.Field.Interactive))
            Node.SetActive(false);
        else if (Flow.Field.Interactive)
            Present();
    }

    public void PlayerHuman_OnPlayerTurn()
    {
        if (!Gauge.IsWeaponEquipped && Flow.Field.Interactive)
            SetArmed(true);
    }

    public void ClickButton()
    {
        MainReferencer.Dialogs.DialogEquippedWeapons.Open();
        WeaponSystem.WeaponHintUsed = true;
        HideHint();
        SetArmed(false);
    }

    /// <summary>Points at the button, until it has been pressed once.</summary>
    public void ShowHint() => FingerHint.SetActive(!WeaponSystem.WeaponHintUsed);

    public void HideHint() => FingerHint.SetActive(false);

    protected override void OnStart()
    {
        Flow.Field.FieldHandler.OnCollectionCollapse += Field_OnCollectionCollapse;
        Flow.Field.FieldHandler.OnSelectionCollapse += Field_OnCollectionCollapse;
        Flow.PlayerHuman.OnPlayerTurn += PlayerHuman_OnPlayerTurn;
    }

    private void Field_OnCollectionCollapse(CollectionChain chain) => SetArmed(false);

    private void Present()
    {
        Node.SetActive(true);
        SetArmed(true);
        ShowHint();
        Gauge.Lower();
        if (Gauge.UsedWeaponTwice)
            Character.PlayerCharacter?.ActiveCharEffects?.WeaponRefreshEffect?.Play();
        (Flow.PlayerHuman.ActiveWeaponID <= 0 ? The.Sounds.uiWeaponReady : The.Sounds.uiWeaponEquip)?.Play();
    }

    // The hint is not part of it: it points at the button until the first press, whether or not the button can be
    // pressed in this turn.
    private void SetArmed(bool armed)
    {
        MyCanvasGroup.BlocksPointer = armed;
        ButtonAnimator.Play(armed ? ArmedClip : RestingClip);
    }
}
