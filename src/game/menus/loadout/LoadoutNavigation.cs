namespace LunchPunch.Menus;

/// <summary>A category's button: its label lit and marked while it is shown, dimmed and padlocked while locked.</summary>
public sealed class LoadoutNavigation : Button
{
    private const float DimmedAlpha = 0.5f;

    /// <summary>None for the weapons, which are always open.</summary>
    public LoadoutCategory? Category { get; init; }

    public required int CategoryIndex { get; init; }

    public required Text Text { get; init; }

    public required Node Navigator { get; init; }

    public required Image Lock { get; init; }

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClickEvent.AddListener(_ => MainReferencer.Dialogs.DialogLoadout.NavigateToCategory(CategoryIndex));
    }

    public void CheckUnlockRequirements()
    {
        if (Category is null)
            return;

        bool unlocked = Category.IsUnlocked;
        Interactive = unlocked;
        Text.Color = Text.Color.WithAlpha(unlocked ? 1 : DimmedAlpha);
        Lock.Node.SetActive(!unlocked);
    }

    public void ResetButton()
    {
        Text.Color = Text.Color.WithAlpha(DimmedAlpha);
        Navigator.SetActive(false);
    }

    public void SetupButton()
    {
        Text.Color = Text.Color.WithAlpha(1);
        Navigator.SetActive(true);
    }
}
