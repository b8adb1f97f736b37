namespace LunchPunch.State;

// PENDING(Equipable)
public sealed partial class LoadoutManager
{
    public void EquipAllVisually() { }

    public void UnequipAllVisually() { }
}
