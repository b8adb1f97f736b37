namespace LunchPunch.Menus;

/// <summary>
/// The overlay of the vault room: a caption while keys are left, and once they are spent, more keys for an ad or the
/// way out.
/// </summary>
public sealed class DialogVault : Dialog
{
    private const float RefusalDelay = 0.5f;
    private const float RefusalFade = 1;

    public required Node ExitButton { get; init; }
    public required RectNode ChooseCaseTextRect { get; init; }
    public required Node MoreChestRewardButton { get; init; }

    /// <summary>The exit button's text, which is faded in so that the ad is seen first.</summary>
    public Text? NoThanksText { get; private set; }

    private static Vault Vault => MainManager.Inst.Vault;

    public void EnableRewardAd(bool doEnable)
    {
        MoreChestRewardButton.SetActive(doEnable);
        ChooseCaseTextRect.SetActive(!doEnable);
        Vault.KeyGroupBackground.SetActive(!doEnable);
        ExitButton.SetActive(doEnable);
        if (!doEnable || NoThanksText is not { } refusal)
            return;

        Tweens.Kill(refusal);
        refusal.Color = refusal.Color.WithAlpha(0);
        Tweens.Value(() => refusal.Color.A, alpha => refusal.Color = refusal.Color.WithAlpha(alpha), 1, RefusalFade)
            .After(RefusalDelay).For(refusal);
    }

    public void GenerateMoreKeys() => Vault.RewardMoreKeys();

    /// <summary>Leaves behind a wipe. A visit is left once, whoever asks first.</summary>
    public void ExitVault()
    {
        if (!Vault.TryLeave())
            return;

        Close(0);
        The.Sounds.UiOverlayMuffleOut();
        MainManager.Inst.ScreenTransition.Show(MainManager.Inst.ExitVault);
    }

    protected override void OnOpen()
    {
        EnableRewardAd(Vault.GetFreeKey() is null);
        MainManager.Inst.HealthBarController.HideHealthBars(leavePlayerBar: false);
        MainReferencer.Dialogs.DialogNavigation.Close(0);
        NoThanksText = ExitButton.FindBelow<Text>(includeInactive: true);
        AnalyticsManager.RegisterDialogOpened(Node.Name);
    }
}
