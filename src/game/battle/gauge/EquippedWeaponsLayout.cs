/*
 * Builds the weapon picker as one panel with an empty place and a card at the same spot for each
 * slot. Hiding a card therefore uncovers the place behind it, whose button explains that more
 * weapons can be equipped. Build hands the cards, the places and the panel to the dialog and lets
 * the show clip start the pop animation.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Battle;

public static class EquippedWeaponsLayout
{
    private const float CardWidth = 192;
    private const float CardHeight = 290;
    /// <summary>
    /// Leaves a gap of 16 between cards 192 wide.
    /// </summary>
    private const float CardPitch = 208;

    public static DialogEquippedWeapons Build()
    {
        // Places and cards are both made in slot order, which the dialog relies on when it takes
        // an index for a slot.
        var slots = Enumerable.Range(0, WeaponSystem.SlotCount).ToList();
        Button[] places = [.. slots.Select(slot => EmptyPlace().At(XOf(slot), -20))];
        EquippedWeaponsCard[] cards = [.. slots.Select(slot => WeaponCard().At(XOf(slot), -20))];
        var panel = Panel(Surfaces.Panel,
        [
            .. places,
            .. cards,
            Ribbon("pick_weapon", Tone.Reward).Scaled(0.85f).At(0, 235),
            CloseButton().OnClick((DialogEquippedWeapons dialog) => dialog.BackToGameplay()).At(395, 225),
        ]);

        // The fighter stays in plain sight, so the blocker is clear and only the board is shaded.
        var fitted = Box(panel.Sized(900, 470).At(0, -440));
        var frame = Sheet(Wash(Color.Clear).Stretched(-200).Blocking(), ShadeFromBelow(1500), fitted);
        var dialog = frame.AsDialog(new DialogEquippedWeapons
        {
            Fitted = fitted,
            WeaponsSlots = cards,
            ScrollingButtons = places,
            AnimCurveScale = new Curve((0, 0), (0.35f, 1.12f), (0.65f, 0.97f), (1, 1)),
        });
        frame.Show.Event(0, dialog.StartCardAnimation);
        return dialog;
    }

    /// <summary>
    /// Centres the row on 0: four slots stand at -312, -104, 104 and 312. Dividing by 2f keeps the
    /// half step that an even number of slots needs.
    /// </summary>
    private static float XOf(int slot) => (slot - (WeaponSystem.SlotCount - 1) / 2f) * CardPitch;

    private static Button EmptyPlace() =>
        Panel(Surfaces.Well, Icon(Icons.Weapon, 110).Tinted(Palette.Violet.WithAlpha(0.45f))).Sized(CardWidth, CardHeight).AsButton();

    /// <summary>
    /// The common card, the missing pictures and the empty name only fill the space until Setup
    /// runs; the parts caught here are those it changes.
    /// </summary>
    private static EquippedWeaponsCard WeaponCard()
    {
        var button = Box(
                Panel(Surfaces.Frame).Stretched().Out(out var frame),
                Card(Rarity.Common).Stretched().Out(out var inside),
                Icon(null, 184).At(0, 36).Out(out var picture),
                Panel(Surfaces.Paper, Readout("", TextSize.Smallest, TextStyle.Flat(Color.White)).Sized(CardWidth, 76).Out(out var name))
                    .Sized(CardWidth, 96).At(0, -98),
                Panel(Surfaces.Disc, Icon(null, 46).Out(out var group)).Sized(60).At(-72, 120).Out(out var banner))
            .Sized(CardWidth, CardHeight).AsButton();
        return Box(button).As(new EquippedWeaponsCard
        {
            Background = frame,
            CardInside = inside,
            EquipedWeapon = picture,
            IconBanner = banner,
            WeaponTypeIcon = group,
            CardName = name,
            Button = button,
        });
    }
}
