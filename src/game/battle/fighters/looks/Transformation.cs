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

        Action<int, bool, bool> transform = characterID switch
        {
            1 => TransformFighter1,
            2 => TransformFighter2,
            3 => TransformFighter3,
            _ => TransformFighter0,
        };
        transform(outfitID, transformationOn, instant);
    }

    public void UntransformCharacters()
    {
        Fighter0Transformation.ToggleObjects(false, instant: true);
        Fighter1Transformation.ToggleObjects(false, instant: true);
        TransformFighter2(Reset, on: false, instant: true);
        TransformFighter3(Reset, on: false, instant: true);
    }

    /// <summary>Costume pops up.</summary>
    public void TransformFighter0(int outfitID, bool on, bool instant) =>
        PopCostume(0, Fighter0Transformation, outfitID, on, instant);

    /// <inheritdoc cref="TransformFighter0"/>
    public void TransformFighter1(int outfitID, bool on, bool instant) =>
        PopCostume(1, Fighter1Transformation, outfitID, on, instant);

    /// <summary>The head awakens and the hair changes under a flash, as the costume pops up.</summary>
    public void TransformFighter2(int outfitID, bool on, bool instant)
    {
        if (!Concerns(2, outfitID))
            return;

        var pack = Fighter2Transformation;
        if (on)
        {
            HatSwapper.Swap(pack.OriginalHair?.Value, instant: true);
            CharacterCustomisation.SetHead(pack.NewHead?.Value);
            HatSwapper.Swap(pack.NewHair?.Value, instant: false);
        }
        else
        {
            bool wearsIt = WearsSpecialOutfitOf(2);
            HatSwapper.Swap(!instant || wearsIt ? pack.OriginalHair?.Value : null, instant);

            // A reset in the middle of the transformation must not leave the awakened head on the plain outfit.
            if (outfitID != Reset || wearsIt)
                CharacterCustomisation.SetHead(pack.OriginalHead?.Value);
        }

        pack.ToggleObjects(on, instant);
        if (on)
            pack.TransformationSound?.Play();
    }

    /// <summary>The whole skin swaps, a moment after the sound; anything else that happens first calls it off.</summary>
    public void TransformFighter3(int outfitID, bool on, bool instant)
    {
        if (!Concerns(3, outfitID))
            return;

        var pack = Fighter3Transformation;
        _skinSwap?.Kill();
        if (outfitID != Reset && on)
        {
            pack.TransformationSound?.Play();
            _skinSwap = com.tween.DelayedAction(SkinSwapDelay, () => Wear(pack.AssignedSkins[1])).For(this);
        }
        else if (outfitID != Reset)
        {
            Wear(pack.AssignedSkins[0]);
        }

        pack.ToggleObjects(on, instant);
    }

    private static bool Concerns(int fighter, int outfitID) =>
        outfitID == Reset || TransformationAvailable(fighter, outfitID);

    private static void PopCostume(int fighter, TransformationPack pack, int outfitID, bool on, bool instant)
    {
        if (!Concerns(fighter, outfitID))
            return;

        pack.ToggleObjects(on, instant);
        if (on)
            pack.TransformationSound?.Play();
    }

    private void Wear(SkinThemes skin) => CharacterCustomisation.SetSkin(skin, blockTransformation: true);

    private bool WearsSpecialOutfitOf(int fighter)
    {
        var outfits = GameDatabase.Global.Fighters.ElementAtOrDefault(fighter)?.FighterVisuals;
        return outfits?.ElementAtOrDefault(SpecialOutfits[fighter]) is { } outfit
            && outfit.TheSkin == CharacterCustomisation.SkinThemes;
    }
}
