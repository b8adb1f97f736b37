/*
 * Checks that the items on the stage and the stored loadout agree as items are equipped,
 * unequipped, previewed and hidden. LoadoutManager owns both sides: it can remove items from view
 * and keep the data, or change both together. Previews are a third, temporary state that hides
 * equipped items without unequipping them. The scene counts include inactive nodes, so they tell a
 * hidden item from a removed one.
 */
namespace LunchPunch.Tests.Battle;

public sealed class LoadoutSceneTests : CompanionRun
{
    [Fact]
    public void A_new_fighter_keeps_the_pet_and_trinkets_that_are_already_there()
    {
        Equip(Dog);
        Loadout.EquipLoadout((Cookie, LoadoutManager.FirstTrinketSlot));

        // Two changes in a row would show up as duplicates if a new fighter spawned the items
        // again.
        Ring.NewFighters();
        Ring.NewFighters();
        Run(0.5f);

        Assert.Single(PetsInScene);
        Assert.Single(TrinketsInScene);
        Assert.Equal(2, Loadout.CurrentEquipables.Count);
    }

    [Fact]
    public void Leaving_the_level_takes_every_item_away_after_the_pet_has_run_off_and_keeps_the_loadout()
    {
        Equip(Dog);
        Loadout.EquipLoadout((Egg, LoadoutManager.SecondTrinketSlot));

        Loadout.UnequipAllVisually();
        Run(0.2f);
        // The pet is still running off after 0.2 seconds, so it must not have been destroyed yet;
        // by 1.5 seconds it must be gone.
        Assert.Single(PetsInScene);
        Run(1.3f);

        Assert.Empty(PetsInScene);
        Assert.Empty(TrinketsInScene);
        // Only the view was cleared, which is what allows EquipAllVisually to bring the same items
        // back.
        Assert.Equal([Dog, Egg], Loadout.GetEquippedLoadout());

        Loadout.EquipAllVisually();
        Run(0.1f);
        Assert.Equal((1, 1), (PetsInScene.Count, TrinketsInScene.Count));
    }

    [Fact]
    public void Unequipping_an_item_that_is_not_in_the_scene_changes_nothing()
    {
        Equip(Dog);
        // Makes the data claim that the cat is equipped although no cat stands in the scene.
        Loadout.GetDataById(Cat)!.IsEquipped = true;

        // Even when forced and told to modify the data, the call must leave the flag alone if it
        // finds no item to remove.
        Loadout.UnequipLoadout(Cat, modifyData: true, force: true);

        Assert.True(Loadout.IsLoadoutEquipped(Cat));
        Assert.Single(PetsInScene);
    }

    [Fact]
    public void A_pet_for_the_slot_replaces_the_old_one_at_once_and_ends_the_preview()
    {
        Equip(Dog);
        Loadout.PreviewLoadout(Cat);

        Loadout.UnequipLoadout(Dog, modifyData: true, force: true);
        Loadout.EquipLoadout((Cat, LoadoutManager.PetSlot));
        Run(0.1f);

        // Hidden pets would be counted too, so a single cat proves that both the dog and the
        // previewed cat are gone.
        Assert.Equal(Cat, PetsInScene.Single().Id);
        Assert.Empty(Loadout.PreviewedEquipables);
        Assert.Equal((false, EquipableData.NoSlot), (Loadout.IsLoadoutEquipped(Dog), Loadout.GetDataById(Dog)!.EquippedSlot));
        Assert.Equal((true, LoadoutManager.PetSlot), (Loadout.IsLoadoutEquipped(Cat), Loadout.GetDataById(Cat)!.EquippedSlot));
    }

    [Fact]
    public void A_previewed_pet_stands_in_for_the_equipped_one_until_the_preview_ends()
    {
        var dog = Equip(Dog);

        Loadout.PreviewLoadout(Cat);
        // Repeating the preview must not add a second copy.
        Loadout.PreviewLoadout(Cat);
        Run(0.1f);

        var preview = Assert.Single(Loadout.PreviewedEquipables);
        Assert.EndsWith("_PREVIEWED", preview.Node.Name);
        // The dog is hidden, not removed, so ending the preview can show the very same instance
        // again.
        Assert.False(dog.Node.ActiveSelf);
        Assert.Equal(2, PetsInScene.Count);

        Loadout.ExitPreviewMode();
        Run(0.1f);

        Assert.True(dog.Node.ActiveSelf);
        Assert.Equal([dog], PetsInScene);
    }

    [Fact]
    public void A_previewed_trinket_takes_the_first_place_or_hides_the_second_slots_trinket_and_takes_its_place()
    {
        Loadout.PreviewLoadout(Egg);
        // With no trinket equipped, the preview takes the first place, which is 0.
        Assert.Equal(0, PreviewedTrinket.Place);
        Loadout.ExitPreviewMode();

        Loadout.EquipLoadout((Cookie, LoadoutManager.FirstTrinketSlot));
        Loadout.EquipLoadout((HoneyPot, LoadoutManager.SecondTrinketSlot));
        Loadout.PreviewLoadout(Egg);

        Assert.Equal(1, PreviewedTrinket.Place);
        // The cookie in the first slot stays visible, and the honey pot gives up place 1 to the
        // preview.
        Assert.Equal([true, false], Loadout.CurrentEquipables.Select(item => item.Node.ActiveSelf));
    }

    private static Trinket PreviewedTrinket => (Trinket)Loadout.PreviewedEquipables.Single();
}
