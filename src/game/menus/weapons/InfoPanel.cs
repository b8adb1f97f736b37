namespace LunchPunch.Menus;

/// <summary>
/// The details of a weapon, pet or trinket: its name, rarity and level, its turning model, its buffs, the bar of its
/// cards and the one action that fits it now. After an upgrade the bar empties and fills, and the model spins.
/// </summary>
public abstract class InfoPanel<TButtons, TBar, TPreview> : Widget
    where TButtons : InfoButtons
    where TBar : CardProgressBar
    where TPreview : ModelTurntable
{
    public const string ShowClip = "Show";
    public const string LevelUpClip = "LevelUp";
    public const string LevelUpFullBarClip = "LevelUpFullBar";

    public required TButtons Buttons { get; init; }

    public required Text LevelText { get; init; }

    public required Text RarityText { get; init; }

    public required Image TableImage { get; init; }

    public required Image CloseButtonImage { get; init; }

    /// <summary>The weapon's group, or the pet's or trinket's own icon.</summary>
    public required Image WeaponTypeImage { get; init; }

    public required TBar ProgressBar { get; init; }

    protected abstract TPreview Preview { get; }

    /// <summary>The parent of the model, whose children are replaced at each redraw.</summary>
    protected abstract Node ModelHolder { get; }

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ProgressBar.OnDischarged += () => LevelUp(LevelUpClip, The.Sounds.weaponUpgrade);
        ProgressBar.OnInstantUpgrade += () => LevelUp(LevelUpFullBarClip, The.Sounds.weaponUpgradeFullBar);
        MainReferencer.Dialogs.DialogRewardClaimed.OnCloseAction += UpdateView;
    }

    public void DisableAllParticles()
    {
        ProgressBar.DisableParticles();
        Buttons.DisableParticles();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Preview.Autorotate = true;
        The.Sounds.uiWeaponInfoOpen?.Play();
    }

    protected void Show()
    {
        Node.SetActive(true);
        AnimateTransition(ShowClip);
    }

    /// <summary>Only an open panel builds its model: a closed one is redrawn too, but shows nothing.</summary>
    protected void ShowModel(Func<Node>? template)
    {
        DestroyModel();
        if (template is not null && Node.ActiveSelf)
            ModelHolder.AddChild(template());
    }

    protected void DestroyModel()
    {
        foreach (var child in ModelHolder.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Group <c>None</c> has no icon, and shows none.</summary>
    protected void ShowRarityArt(RaritySprites art, Sprite? typeIcon)
    {
        TableImage.Sprite = art.PreviewTable;
        CloseButtonImage.Sprite = art.ExitButton;
        WeaponTypeImage.Node.SetActive(typeIcon is not null);
        WeaponTypeImage.Sprite = typeIcon;
    }

    protected void ShowStanding(Rarity rarity, bool unlocked, int level)
    {
        RarityText.Value = QelKit.getLocalizedString(rarity.ToString().ToLowerInvariant());
        LevelText.Value = unlocked ? $"{QelKit.getLocalizedString("lvl")} {level}" : QelKit.getLocalizedString("locked");
        ProgressBar.Node.SetActive(unlocked);
    }

    private void LevelUp(string clip, SoundEffect? sound)
    {
        Preview.RotateAround();
        Animations?.Stop();
        Animations?.Play(clip);
        sound?.Play();
    }
}
