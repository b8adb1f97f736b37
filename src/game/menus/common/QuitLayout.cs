/*
 * Builds the quit popup and gives its two buttons to the dialog, whose ConstructWidget attaches
 * their clicks.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class QuitLayout
{
    /// <summary>
    /// The buttons are assigned while Popup's arguments are evaluated, before AsDialog's argument
    /// reads them.
    /// </summary>
    public static DialogQuitGame Build() =>
        Popup("quit_title",
                Showcase(Icon(Sprite.Load("board/gems/pizza"), 240)),
                Label("quit_question", TextSize.Large),
                Label("quit_saved", TextSize.Small, TextStyles.Quiet),
                Row(Button("quit_yes", Tone.Danger).Out(out var yes), Button("quit_no").Out(out var no)))
            .AsDialog(new DialogQuitGame { YesButton = yes, NoButton = no });
}
