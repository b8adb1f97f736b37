namespace LunchPunch.Menus;

/// <summary>A fighter won in the vault, who can be put in the ring at once.</summary>
public sealed class DialogFighterUnlocked : Dialog
{
    public required Image FighterImage { get; init; }
    public required Text FighterName { get; init; }

    public int CurrentlyUnlockedFighter { get; private set; }

    public void SetFighter(FighterInfo fighter)
    {
        FighterImage.Sprite = fighter.Data.FighterVisuals[0].SpriteUnlocked;
        FighterName.Value = fighter.Data.FighterName;
        CurrentlyUnlockedFighter = fighter.Id;
    }

    public void EquipCurrentFighter()
    {
        MainManager.Inst.ChangeFighter(CurrentlyUnlockedFighter, 0);
        Game.SaveData(true, true);
        Close(0);
    }

    protected override void OnOpen() { }

    // The fighter is to be seen, so the Back key does not close it.
    protected override void ProcessWidget() { }
}
