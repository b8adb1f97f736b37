namespace LunchPunch.Board;

// PENDING(layout)
public static class TutorialLayout
{
    public static DialogTutorial Build() => Kit.Sheet().AsDialog(new DialogTutorial());
}
