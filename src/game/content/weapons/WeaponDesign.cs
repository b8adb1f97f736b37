namespace LunchPunch.Content;

/// <summary>How a weapon looks.</summary>
public sealed record WeaponDesign(WeaponModel Model)
{
    /// <summary>What the other hand holds, for weapons that come in pairs.</summary>
    public WeaponModel? Left { get; init; }

    public bool IsRanged { get; init; }

    /// <summary>The weapon with all that is seen and heard of it filled in.</summary>
    public Weapon AppliedTo(Weapon weapon) => weapon with
    {
        Sprite = WeaponPictures.Card(this),
        LockedSprite = WeaponPictures.Card(this, locked: true),
        PreviewPrefab = () => WeaponPictures.Showpiece(this),
        WeaponObject = Model.InHand,
        WeaponObjectLeft = Left is null ? null : Left.InHand,
    };
}
