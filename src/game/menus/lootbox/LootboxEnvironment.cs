namespace LunchPunch.Menus;

/// <summary>
/// The stage of the loot box: it hears every box that the loot controller opens, opens the loot box dialog, drops the
/// chest into view and hands the loot to the dialog.
/// </summary>
public sealed class LootboxEnvironment : Managed
{
    private const float LandingSeconds = 0.85f;

    /// <summary>The chest, inactive except while a box is shown.</summary>
    public required Node LootBox { get; init; }

    /// <summary>The chest's clips: "Start" (the fall), "Idle" and "Destroy".</summary>
    public ClipPlayer Animator { get; private set; } = null!;

    public float LootboxDropTimeDelay { get; init; } = 0.4f;

    public LootboxState State { get; private set; } = LootboxState.Falling;

    private static DialogLootbox Dialog => MainReferencer.Dialogs.DialogLootbox;

    public void Init() => Game.LootController.OnLootAcquired += loot => ShowChestEnvironment(loot, null, false);

    public void ShowChestEnvironment(Loot loot, Action? onComplete, bool openWeaponDialog)
    {
        var dialog = Dialog;
        dialog.ChangeLootbox(loot.GrandChest);
        dialog.EnableWeaponDialogOpening(openWeaponDialog);
        dialog.Open(
            onComplete: () => StartRoutine(PopLootCards(dialog, loot)),
            onClose: _ =>
            {
                onComplete?.Invoke();
                LootBox.SetActive(false);
            });
    }

    public void ForceState(LootboxState state)
    {
        State = state;
        switch (state)
        {
            case LootboxState.Falling:
                Animator.Play("Start");
                Animator.PlayQueued("Idle");
                break;
            case LootboxState.BeingDestroyed:
                Animator.Play("Destroy");
                break;
        }
    }

    public IEnumerator<Wait> PopLootCards(DialogLootbox lootDialog, Loot loot)
    {
        lootDialog.ResetLootbox();
        yield return Wait.Seconds(LootboxDropTimeDelay);
        LootBox.SetActive(true);
        ForceState(LootboxState.Falling);
        The.Sounds.uiLootboxFallIn?.Play();
        yield return Wait.Seconds(LandingSeconds);
        lootDialog.Setup(loot);
    }

    protected override void Construct()
    {
        Animator = LootBox.Get<ClipPlayer>()!;
        LootBox.SetActive(false);
    }
}
