/*
 * Tests the quit question behind the back key and the general yes-or-no dialog. The quit tests
 * boot, press Escape, wait for the question and answer it by its buttons, then look at the host's
 * quit request and the list of active dialogs. The yes-or-no tests check that the dialog closes
 * itself at the start and that a question is answered without being shown.
 */
namespace LunchPunch.Tests.Menus;

public sealed class CommonDialogTests : GameRun
{
    private static DialogQuitGame QuitDialog => WidgetManager.GetWidget<DialogQuitGame>()!;

    [Fact]
    public void QuittingFromTheBackKeysDialogSavesTheGameAndTheTimeItWasLeft()
    {
        BootToHome(SaveAt(1));

        // Neither asks for a save.
        CurrencySystem.SetCoins(77);
        // Five hours pass in the game before the quit and one after it. The reward must be for
        // 3600 seconds, so the time of leaving has to be saved at the quit; a time from the boot
        // would make it six hours.
        WallClock.Now += TimeSpan.FromHours(5);
        PressKey(Key.Escape);
        AwaitShown(QuitDialog);
        this.Click(QuitDialog.YesButton);
        Assert.True(Host.QuitRequested);

        Restart(away: TimeSpan.FromHours(1));
        AwaitHome();

        Assert.Equal(77, CurrencySystem.Coins);
        Assert.Equal(CurrencySystem.CalculateTimeoutCoinsAmount(3600), CurrencySystem.TimeoutCoins);
    }

    [Fact]
    public void StayingClosesTheQuestionAndLeavesTheHomeScreen()
    {
        BootToHome(SaveAt(1));
        PressKey(Key.Escape);
        AwaitShown(QuitDialog);

        this.Click(QuitDialog.NoButton);
        Run(1);

        Assert.False(Host.QuitRequested);
        Assert.Equal([Dialogs.DialogNavigation, Dialogs.DialogIntro], Dialog.ActiveDialogs);
        Assert.True(IsShown(Dialogs.DialogIntro));
    }

    [Fact]
    public void BackAgainLeavesTheQuestionToBeAnswered()
    {
        BootToHome(SaveAt(1));
        PressKey(Key.Escape);
        AwaitShown(QuitDialog);

        // A second Escape neither answers nor closes the question, and does not stack another one
        // on the list.
        PressKey(Key.Escape);
        Run(1);

        Assert.False(Host.QuitRequested);
        Assert.True(IsShown(QuitDialog));
        Assert.Equal([Dialogs.DialogNavigation, Dialogs.DialogIntro, QuitDialog], Dialog.ActiveDialogs);
    }

    [Fact]
    public void TheQuestionStartsClosedEvenWhereItWasLeftOpen()
    {
        var question = YesNoLayout.Build();
        question.Node.SetActive(true);
        List<int> results = [];
        // Collects the result of each closing, so the single 0 below also shows that it closed
        // only once.
        question.OnDialogClose = results.Add;

        Stage.Add(Canvas.Create("UI").With(new WidgetManager()).Holding(question));
        Run(1);

        Assert.Equal([0], results);
        Assert.False(question.Node.ActiveSelf);
        Assert.Same(question, DialogYesNo.Global);
    }

    [Fact]
    public void AQuestionIsAnsweredYesAtOnceWithoutShowingIt()
    {
        BootToHome(SaveAt(1));
        List<string> answers = [];

        DialogYesNo.OpenQuestion("Sure?", () => answers.Add("yes"), () => answers.Add("no"));
        // Without an action for yes, nothing runs; in particular it does not fall back to the no
        // action.
        DialogYesNo.OpenQuestion("Sure?", null, () => answers.Add("no"));
        Run(0.5f);

        Assert.Equal(["yes"], answers);
        Assert.False(DialogYesNo.Global!.Node.IsActive);
    }
}
