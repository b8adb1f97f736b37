/*
 * Builds the announcement of a new item, whose header, picture and card background the dialog sets
 * at each announcement. The two buttons are wired differently: the quiet one closes by itself,
 * while the equip button gets no action here, because Announce clears its listeners and adds one
 * for the latest item.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class WeaponUnlockedLayout
{
    public static DialogWeaponUnlocked Build()
    {
        var frame = AnnouncementLayout.Frame(
            out var header,
            Sparkles(700, 640).At(0, 160),
            Box(
                    Picture(Surfaces.CardOf(Rarity.Rare)).Sized(460, 540).Out(out var background),
                    Icon(null, 380).Out(out var item))
                .At(0, 160).Tilted(-3).Bobbing(0.03f, 2.2f).Out(out var card),
            Button("weapon_unlocked_equip").Sized(560, 170).At(0, -400).Named("Equip").Out(out var equip),
            TextButton(Label("not_now_lower", TextSize.Large, TextStyles.Quiet)).At(0, -580).Named("NotNow").Closing()
                .Out(out var notNow));
        frame.Revealing(card, equip.RectNode);
        return frame.AsDialog(new DialogWeaponUnlocked
        {
            Weapon = item,
            WeaponBackground = background,
            NotNowButton = notNow.Node,
            Button = equip,
            Header = header,
        });
    }
}
