/*
 * Makes the equipped-weapons dialog from a sheet with no content added.
 */
namespace LunchPunch.Battle;

// PENDING(layout)
public static class EquippedWeaponsLayout
{
    public static DialogEquippedWeapons Build() => Kit.Sheet().AsDialog(new DialogEquippedWeapons());
}
