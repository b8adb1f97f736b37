namespace LunchPunch.Menus;

/// <summary>The won dialog's bar towards the next free outfit.</summary>
public sealed class OutfitProgress : ProgressBar2
{
    public required Text NewOutfitText { get; init; }

    public bool IsOutfitClaimed { get; set; }

    /// <summary>From the start of a fill to its end.</summary>
    public float FillSeconds => ProgressBarTweenDelay + ProgressBarTweenSpeed;

    /// <param name="filled">Runs when the bar is seen to be full.</param>
    public void Init(Action filled) => OnProgressFull += () => com.tween.DelayedAction(FillSeconds, filled);

    public void UpdateProgress()
    {
        if (!IsOutfitClaimed)
            ChangeBarProgress(FighterSystem.OutfitUnlockProgress);
    }
}
