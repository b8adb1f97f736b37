/*
 * Builds the overlay that shows a won fighter. Its picture and name start empty, reach the dialog
 * through the out variables, and are filled later by the dialog's SetFighter. The equip button
 * leaves through EquipCurrentFighter, which puts the fighter in the ring, saves and closes.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class FighterUnlockedLayout
{
    public static DialogFighterUnlocked Build() =>
        Overlay(
                Rays(1400).At(0, 120),
                Glow(980).At(0, 120),
                Sparkles(760, 700).At(0, 120),
                Ribbon("fighter_unlocked_title", Tone.Premium).Sized(940, 180).At(0, 700),
                Box(Icon(null, 720).Out(out var picture)).At(0, 130).Bobbing(0.04f, 2).Out(out var hero),
                Readout("", TextSize.Title, TextStyles.Gold).At(0, -330).Out(out var name),
                Button("fighter_unlocked_equip").Sized(620, 180).At(0, -560)
                    .OnClick((DialogFighterUnlocked dialog) => dialog.EquipCurrentFighter()).Named("Equip").Out(out var equip))
            .Revealing(hero, name.RectNode, equip.RectNode)
            .AsDialog(new DialogFighterUnlocked
            {
                FighterImage = picture,
                FighterName = name,
                DialogShowSfx = TreasureSounds.NewFighter(),
            });
}
