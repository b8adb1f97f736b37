namespace LunchPunch.Menus;

// The cards' pop-in, the outline of the outfit being looked at and the show of an outfit that transforms.
public sealed partial class FighterPage
{
    private const float ShowStepSeconds = 0.1f;
    private const int GrowthsAfterTransforming = 4;
    private const float SnapSeconds = 0.12f;

    private static Animator? PlayerAnimator => Character.PlayerCharacter?.CharacterAnimator;

    public void ResetScale()
    {
        foreach (var card in OutfitCards)
            card.Node.LocalScale = Vector3.Zero;
    }

    /// <summary>The cards pop in one after another in the order of the page.</summary>
    public IEnumerator<Wait> AnimateCards()
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node.Children[i].TweenScale(1, CardAnimationDuration).Eased(AnimCurve);
            yield return Wait.Seconds(TimeTillNextCardAnim);
        }
    }

    public void PreviewOutfit(int outfitId)
    {
        PlayerAnimator?.ResetTrigger(FighterAnimator.GrowTrigger);
        foreach (var (i, card) in OutfitCards.Index().Take(SavedFighter.Skins.Length))
            card.Outline.SetActive(i == outfitId);

        StopUniqueAnimation();
        var skin = Fighter.FighterVisuals[outfitId];
        if (Transformation.TransformationAvailable(skin.FighterId, skin.OutfitId) && Node.IsActive
            && Character.PlayerCharacter is not null)
            UniqueAnimationRoutine = StartRoutine(UniqueAnimation(skin));
        else
            FighterSystem.EndOutfitAction(true, Screen.Node.IsActive);
    }

    /// <summary>The arrows wait for a running show; leaving the screen stops it and gives them back.</summary>
    public void StopUniqueAnimation()
    {
        if (UniqueAnimationRoutine is not { IsRunning: true })
            return;

        UniqueAnimationRoutine.Stop();
        UniqueAnimationRoutine = null;
        Screen.SetPageInteractionActive(true);
    }

    /// <summary>The fighter flexes six times, and transforms at the second.</summary>
    public IEnumerator<Wait> UniqueAnimation(FighterSkin skin)
    {
        var character = Character.PlayerCharacter!;
        var animator = character.CharacterAnimator;
        Screen.SetPageInteractionActive(false);
        animator.ResetTrigger(FighterAnimator.CharEntranceTrigger);
        animator.SetFloat(FighterAnimator.WonType, FighterAnimator.FlexWonType);
        animator.SetTrigger(FighterAnimator.GrowTrigger);
        yield return Wait.Seconds(ShowStepSeconds);

        animator.SetTrigger(FighterAnimator.GrowTrigger);
        character.Transformation.TransformCharacter(skin.FighterId, skin.OutfitId, true, false);
        yield return Wait.Seconds(ShowStepSeconds);

        for (int i = 0; i < GrowthsAfterTransforming; i++)
        {
            animator.SetTrigger(FighterAnimator.GrowTrigger);
            yield return Wait.Seconds(ShowStepSeconds);
        }

        UniqueAnimationRoutine = null;
        Screen.SetPageInteractionActive(true);
    }

    /// <summary>On release the list settles on a whole row.</summary>
    public void SnapPage()
    {
        if (!Pointer.WentUp)
            return;

        var view = Screen.ScrollView;
        view.StopMoving();
        float row = Math.Clamp(MathF.Round(view.Offset / RowPitch) * RowPitch, 0, view.Range);
        Screen.PageHolder.TweenAnchored(Axis.Y, row, SnapSeconds);
    }
}
