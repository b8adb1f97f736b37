namespace LunchPunch.Menus;

/// <summary>The parts of a weapon card's face, which the card and its options overlay both wear.</summary>
public sealed record WeaponCardLook(
    Node NewWeaponIndicator,
    Node Shining,
    RectNode Status,
    Image ImageLock,
    Image CardOutline,
    Image CardInside,
    Image WeaponImage,
    Node CardShine,
    Component LockWiggle,
    Component WeaponWiggle);
