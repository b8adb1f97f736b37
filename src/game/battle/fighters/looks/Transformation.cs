namespace LunchPunch.Battle;

/// <summary>Each fighter has one special outfit, which transforms while a finisher is on its way.</summary>
public sealed class Transformation : Component
{
    /// <summary>In place of an outfit: whichever one is worn.</summary>
    private const int Reset = -1;

    // The new skin arrives while the smoke is thickest.
    private const float SkinSwapDelay = 0.346942f;

    private static readonly int[] SpecialOutfits = [9, 8, 8, 7];

    private Tween? _skinSwap;

    public required HatSwapper HatSwapper { get; init; }

    public required CharacterCustomisation CharacterCustomisation { get; init; }

    public required TransformationPack Fighter0Transformation { get; init; }

    public required TransformationPack Fighter1Transformation { get; init; }

    public required TransformationPack Fighter2Transformation { get; init; }

    public required TransformationPack Fighter3Transformation { get; init; }

    public static bool TransformationAvailable(int characterID, int outfitID) =>
        characterID >= 0 && characterID < SpecialOutfits.Length && SpecialOutfits[characterID] == outfitID;

    public void TransformCharacter(int characterID, int outfitID, bool transformationOn, bool instant)
    {
        if (transformationOn)
            The.Sounds.MuffleDipSeq(0.05f, 1);

        int fighter = characterID is >= 1 and <= 3 ? characterID : 0;
        if (outfitID != Reset && !TransformationAvailable(fighter, outfitID))
            return;

        if (fighter == 2)
            ChangeHair(Fighter2Transformation, outfitID, transformationOn, instant);
        if (fighter == 3)
            ChangeSkin(Fighter3Transformation, outfitID, transformationOn);

        var pack = PackOf(fighter);
        pack.ToggleObjects(transformationOn, instant);
        if (transformationOn)
            pack.TransformationSound?.Play();
    }

    public void UntransformCharacters()
    {
        for (int fighter = 0; fighter < SpecialOutfits.Length; fighter++)
            TransformCharacter(fighter, Reset, transformationOn: false, instant: true);
    }

    private TransformationPack PackOf(int fighter) => fighter switch
    {
        1 => Fighter1Transformation,
        2 => Fighter2Transformation,
        3 => Fighter3Transformation,
        _ => Fighter0Transformation,
    };

    private void ChangeHair(TransformationPack pack, int outfitID, bool on, bool instant)
    {
        if (on)
        {
            HatSwapper.Swap(pack.OriginalHair?.Value, instant: true);
            CharacterCustomisation.SetHead(pack.NewHead?.Value);
            HatSwapper.Swap(pack.NewHair?.Value, instant: false);
            return;
        }

        bool wearsIt = WearsSpecialOutfitOf(2);
        HatSwapper.Swap(!instant || wearsIt ? pack.OriginalHair?.Value : null, instant);

        // A reset in the middle of the transformation must not leave the awakened head on the plain outfit.
        if (outfitID != Reset || wearsIt)
            CharacterCustomisation.SetHead(pack.OriginalHead?.Value);
    }

    private void ChangeSkin(TransformationPack pack, int outfitID, bool on)
    {
        _skinSwap?.Kill();
        if (outfitID == Reset)
            return;

        if (on)
            _skinSwap = com.tween.DelayedAction(SkinSwapDelay, () => Wear(pack.AssignedSkins[1])).For(this);
        else
            Wear(pack.AssignedSkins[0]);
    }

    private void Wear(SkinThemes skin) => CharacterCustomisation.SetSkin(skin, blockTransformation: true);

    private bool WearsSpecialOutfitOf(int fighter)
    {
        var outfits = GameDatabase.Global.Fighters.ElementAtOrDefault(fighter)?.FighterVisuals;
        return outfits?.ElementAtOrDefault(SpecialOutfits[fighter]) is { } outfit
            && outfit.TheSkin == CharacterCustomisation.SkinThemes;
    }
}
