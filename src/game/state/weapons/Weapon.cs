namespace LunchPunch.State;

/// <summary>A weapon as the designer made it. The player's progress with it is a <see cref="SavedWeapon"/>.</summary>
public sealed record Weapon
{
    /// <summary>The text key of the name.</summary>
    public string _Name { get; init; } = "Untitled weapon";

    /// <summary>Its place in <see cref="GameDatabase.Weapons"/>.</summary>
    public int Index { get; init; }

    /// <summary>The pose of the fighter who holds it.</summary>
    public int AnimatorIndex { get; init; }

    public Rarity Rarity { get; init; }

    public WeaponGroup WeaponGroup { get; init; } = WeaponGroup.Daggers;

    /// <summary>Loot favours the locked weapon with the lowest value.</summary>
    public int DropPriority { get; init; }

    public BuffEffect[] ActiveBuffs { get; init; } = [];

    /// <summary>Shifts the camera while the weapon is in hand.</summary>
    public Vector3 ExtraCameraOffset { get; init; }

    public Sprite? Sprite { get; init; }

    public Sprite? LockedSprite { get; init; }

    /// <summary>Builds the model that the menus show.</summary>
    public Func<Node>? PreviewPrefab { get; init; }

    /// <summary>Builds the model held in the hand. Its first child is where effects appear.</summary>
    public Func<Node>? WeaponObject { get; init; }

    /// <summary>Null when the left hand holds the same model as the right.</summary>
    public Func<Node>? WeaponObjectLeft { get; init; }

    /// <summary>The clip of each combo step. The first only opens a combo; the others repeat.</summary>
    public int[] ComboAnimationIndex { get; init; } = [];

    public int[] ComboAnimationHitType { get; init; } = [];

    public int FinisherAnimationIndex { get; init; }

    public int FinisherAnimationHittype { get; init; }

    /// <summary>The camera preset of the finisher; -1 for the usual one.</summary>
    public int FinisherAnimationCameraState { get; init; } = -1;

    public int VFXIndex { get; init; }

    public int VFXIndexAlternative { get; init; } = -1;

    /// <summary>While it is locked, the menus do not show it and loot does not offer it.</summary>
    public bool HideUntillUnlocked { get; init; }

    public bool HaveInLeftHand { get; init; }

    public bool HaveInRightHand { get; init; }

    public bool DisableOriginalVFX { get; init; }

    public bool FinisherUniqueAnimationExit { get; init; }

    public bool SpreadShotVfx { get; init; } = true;

    /// <summary>The impact effect of a ranged weapon.</summary>
    public int VFXIndex2 { get; init; } = -1;

    /// <summary>The impact effect of a shot from the left hand; -1 for the same one.</summary>
    public int VFXIndex2Alternative { get; init; } = -1;

    /// <summary>Gems, unless the configuration names a price.</summary>
    public int _Price { get; init; }

    /// <summary>How its killing blow throws the enemy.</summary>
    public ForceVariation ForceVariation { get; init; }

    public ForceVariation ForceVariationFinisher { get; init; }

    /// <summary>The steps that the fight plays.</summary>
    public WeaponAnimation WeaponAnimationObject => WeaponAnimation.ReadWeapon(this);

    public WeaponSfxData? WeaponSfxData { get; init; }

    public string Name => _Name.Length == 0 ? "Unnamed!" : QelKit.getLocalizedString(_Name);

    public int Price => Balance.GetGemPriceWeapon(Index) is > 0 and var remote ? remote : _Price;

    /// <summary>Legendary weapons show themselves off even while they are locked.</summary>
    public Sprite? WeaponCardSprite =>
        WeaponSystem.Weapons[Index].IsUnlocked || Rarity == Rarity.Legendary ? Sprite : LockedSprite;

    public int RequiredCardsToUpgrade(int level) => Cards.RequiredAt(level, Rarity);
}
