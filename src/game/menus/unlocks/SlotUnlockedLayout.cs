/*
 * Builds the announcement of an opened slot inside the frame that AnnouncementLayout provides. The
 * header and the card's picture are left for the dialog's Announce to fill, with the weapon or the
 * pet sprite given here. The button merely closes; the callback that Announce passes to Open then
 * leads to the loadout.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class SlotUnlockedLayout
{
    public static DialogWeaponSlotUnlocked Build()
    {
        var frame = AnnouncementLayout.Frame(
            out var header,
            Box(
                    Card(Rarity.Epic, Icon(null, 300).Out(out var picture)).Sized(420, 520).Tilted(-4),
                    Icon(Icons.LockOpen, 150).At(170, 220).Tilted(14).Rocking(6, 1.4f))
                .At(0, 160).Bobbing(0.03f, 2.2f).Out(out var card),
            Label("slot_unlocked_hint", TextSize.Large).Wide(820).At(0, -250),
            Button("slot_unlocked_go").Sized(560, 170).At(0, -470).Named("Go").Closing().Out(out var go));
        frame.Revealing(card, go.RectNode);
        return frame.AsDialog(new DialogWeaponSlotUnlocked
        {
            Header = header,
            CardImage = picture,
            WeaponCardSprite = Icons.Weapon,
            PetCardSprite = Icons.Paw,
            AndroidCloseAction = true,
        });
    }
}
