/*
 * Gives the pet tests a sparring ring in which any item can be equipped without being earned
 * first. Derived tests equip through the shared LoadoutManager and then count what is on the
 * stage.
 */
namespace LunchPunch.Tests.Battle;

/// <summary>Two fighters, and every pet and trinket owned.</summary>
public abstract class CompanionRun : SparringRun
{
    protected const int Dog = 0;
    protected const int Cat = 1;
    protected const int Cookie = 4;
    protected const int HoneyPot = 5;
    protected const int Egg = 6;

    protected CompanionRun()
    {
        foreach (var record in Loadout.Data.Equipables)
            (record.IsUnlocked, record.Level) = (true, 1);
    }

    protected static LoadoutManager Loadout => LoadoutManager.Inst!;

    /// <summary>
    /// Hidden pets are included, so a pet set aside for a preview still counts.
    /// </summary>
    protected static List<Pet> PetsInScene => Stage.FindAll<Pet>(includeInactive: true);

    protected static List<Trinket> TrinketsInScene => Stage.FindAll<Trinket>(includeInactive: true);

    protected static Pet EquippedPet => Loadout.CurrentEquipables.OfType<Pet>().Single();

    /// <summary>
    /// The short run lets the pet appear; exactly one pet may be equipped, or EquippedPet throws.
    /// </summary>
    protected Pet Equip(int pet)
    {
        Loadout.EquipLoadout((pet, LoadoutManager.PetSlot));
        Run(0.1f);
        return EquippedPet;
    }
}
