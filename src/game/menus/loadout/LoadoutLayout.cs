/*
 * Assembles the whole loadout dialog: the weapons, the pets, the trinkets, the rail of buttons
 * that switches between them, and the overlays for options, info, flying card and slot choice.
 * Every part but the weapons and the rail starts hidden, so the dialog begins on the weapons.
 * Parts are kept in variables because each is used twice, once as a child of the sheet and once as
 * a property of DialogLoadout.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class LoadoutLayout
{
    private const float RailX = 95;
    /// <summary>
    /// The height of the button with index 0; each further index lies RailPitch lower, so 0, 1 and
    /// 2 stand at 350, 185 and 20.
    /// </summary>
    private const float RailTopY = 350;
    private const float RailPitch = 165;

    /// <summary>Over the game, so that the fighter shows what is tried on; the categories' buttons run down the left.</summary>
    public static DialogLoadout Build()
    {
        var weapons = WeaponsLayout.Build();
        // One slot id makes one slot, so a pet equipped here goes straight into it and never waits
        // for a choice.
        var pets = LoadoutCategoryLayout.Build("Pets", "loadout_pets", Icons.Paw, LoadoutManager.PetSlot);
        // The order of the ids is the order of LoadoutSlots: the first trinket slot gets index 0,
        // the second index 1. LoadoutCategory relies on it when it checks whether the second slot
        // is unlocked.
        var trinkets = LoadoutCategoryLayout.Build(
            "Trinkets", "loadout_trinkets", Icons.Trinket, LoadoutManager.FirstTrinketSlot, LoadoutManager.SecondTrinketSlot);
        // The weapons have no LoadoutCategory, and the null makes their button skip the unlock
        // check.
        LoadoutNavigation[] rail =
        [
            Category(DialogLoadout.WeaponsCategory, "loadout_weapons", Icons.Weapon, null),
            Category(DialogLoadout.PetsCategory, "loadout_pets", Icons.Paw, pets),
            Category(DialogLoadout.TrinketsCategory, "loadout_trinkets", Icons.Trinket, trinkets),
        ];
        var info = Hide(LoadoutInfoLayout.Build());
        // Covers the time when all slots are full and the chosen card waits in the middle: a
        // prompt to pick a slot, with a button to give up.
        var cancel = Box(
                Bubble(Label("loadout_choose_slot", TextSize.Body, TextStyles.Print)).At(0, 20),
                Button("loadout_cancel", Tone.Danger).Sized(300, 120).At(0, -520)
                    .OnClick((DialogLoadout dialog) => dialog.CancelSelection()))
            .Stretched().Named("Cancel equip");
        // The rail lies behind the categories, so that a weapon's panel covers it as the other panels do.
        return Sheet(
                Box([.. rail.Select(button => button.RectNode)]).Stretched(),
                weapons, Hide(pets), Hide(trinkets),
                Hide(LoadoutCardLayout.Options()).Out(out var options),
                Hide(LoadoutCardLayout.Flying()).Out(out var flying),
                info,
                Hide(cancel))
            .AsDialog(new DialogLoadout
            {
                Weapons = weapons,
                LoadoutCardOptions = options,
                EquipableLoadoutCard = flying,
                LoadoutInfo = info,
                CancelEquipButton = cancel,
                Pets = pets,
                Trinkets = trinkets,
                NavigationButtons = rail,
                AndroidCloseAction = true,
            });
    }

    /// <summary>
    /// The index sets both the button's place on the rail and the category it opens on a click, so
    /// renumbering a category also moves its button.
    /// </summary>
    private static LoadoutNavigation Category(int index, string labelKey, Sprite icon, LoadoutCategory? category) =>
        Box(
                Picture(Surfaces.ActiveTab).Sized(160).OutNode(out var marker),
                Picture(Surfaces.Round).Sized(130).At(0, 18),
                Icon(icon, 96).At(0, 18),
                // The label of a category not shown is half clear; on its own dark plate it still reads over the sky.
                Panel(Surfaces.Pill).Tinted(Palette.Night).Sized(150, 46).At(0, -58),
                Label(labelKey, TextSize.Smallest).At(0, -58).Out(out var label),
                Icon(Icons.Lock, 56).At(44, 60).Hidden().Out(out var padlock))
            .Named(labelKey).Sized(150)
            .At(Alignment.MiddleLeft, RailX, RailTopY - index * RailPitch)
            .AsButton(new LoadoutNavigation
            {
                CategoryIndex = index,
                Category = category,
                Text = label,
                Navigator = marker,
                Lock = padlock,
            });

    /// <summary>
    /// Returns the element with its own type, so it can be hidden in the middle of an expression
    /// and still be passed on or caught with Out.
    /// </summary>
    private static T Hide<T>(T element)
        where T : IElement
    {
        element.Node.SetActive(false);
        return element;
    }
}
