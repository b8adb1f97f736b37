namespace LunchPunch.Menus;

/// <summary>The loadout tab, which hosts the weapons, the pets and the trinkets, one category at a time.</summary>
public sealed class DialogLoadout : Dialog
{
    public const int WeaponsCategory = 0;

    private const int NoCategory = -1;

    public required WeaponCategory Weapons { get; init; }

    public int ActiveCategory { get; private set; } = NoCategory;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ActiveCategory = NoCategory;
    }

    // PENDING(pets and trinkets): categories 1 and 2 show their own cards and slots.
    public void NavigateToCategory(int index)
    {
        if (index == ActiveCategory)
            return;

        Weapons.Node.SetActive(index == WeaponsCategory);
        ActiveCategory = index;
        MainReferencer.Dialogs.DialogNavigation.SetButtonsSelection(DialogNavigation.LoadoutTab);
        UpdateView();
    }

    protected override void OnOpen() => Weapons.Node.SetActive(false);

    /// <summary>
    /// The tab's selection goes with the close and not when the weapons go out of sight, since the settings hide
    /// them for a while and another tab may already be selected by the end of the fade.
    /// </summary>
    protected override void OnClose()
    {
        if (Node.IsActive)
            ActiveCategory = NoCategory;
        MainReferencer.Dialogs.DialogNavigation.SetButtonsSelection(DialogNavigation.NoTab);
    }
}
