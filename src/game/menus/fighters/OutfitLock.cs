namespace LunchPunch.Menus;

/// <summary>The lock over the fighter, which says in a bubble why the outfit tapped last can't be worn.</summary>
public sealed class OutfitLock : Button
{
    private const float PopSeconds = 0.3f;
    private const float ShownSeconds = 2;

    public required Node InformationalDialog { get; init; }

    public required Text InformationalText { get; init; }

    public Tween? InformationalTween { get; private set; }

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClickEvent.AddListener(_ => DisplayInformation());
    }

    public void DisplayInformation()
    {
        InformationalTween?.Kill();
        InformationalDialog.SetActive(true);
        InformationalText.Value = Reason();
        InformationalDialog.KillTweens();
        InformationalDialog.LocalScale = Vector3.Zero;
        InformationalDialog.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        InformationalTween = com.tween.DelayedAction(ShownSeconds, HideInformation);
    }

    public void HideInformation() => InformationalDialog.SetActive(false);

    protected override void OnDisable() => HideInformation();

    /// <summary>Told from the card tapped last, which need not be on the page in sight.</summary>
    private static string Reason()
    {
        var fighter = FighterSystem.Fighters[OutfitCard.ChosenFighterID];
        if (!fighter.Unlocked)
            return "Visit vaults to unlock new fighters";
        return fighter.Skins[OutfitCard.ChosenFighterOutfitID].Unlocked
            ? "Unlock fighter to use this outfit"
            : "Play the game to unlock more outfits";
    }
}
