/*
 * Builds a question popup whose two buttons report to DialogYesNo through PressNo or PressYes and
 * also close it; the caption starts empty and becomes CaptionText.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class YesNoLayout
{
    public static DialogYesNo Build() =>
        Popup("question_title",
                Readout("", TextSize.Large).Out(out var caption),
                Row(
                    Button("question_no", Tone.Danger).OnClick((DialogYesNo dialog) => dialog.PressNo()).Closing(),
                    Button("question_yes").OnClick((DialogYesNo dialog) => dialog.PressYes()).Closing()))
            .AsDialog(new DialogYesNo { CaptionText = caption });
}
