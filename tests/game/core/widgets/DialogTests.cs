/*
 * Checks the life of a dialog: the order of its hooks and callbacks, forwarding to another dialog
 * and back, hiding and showing again, and the back key. Each dialog is a Telling that writes its
 * hooks into Calls, the same list the tests' callbacks write to, so one text shows how both
 * interleave. Dialog.ActiveDialogs counts dialogs as open even while they are hidden, so the tests
 * check it apart from whether a node is active.
 */
namespace LunchPunch.Tests.Core;

public sealed class DialogTests : WidgetRun
{
    /// <summary>
    /// Longer than the 0.2 s of the Show and Close clips, so a single clip is over after this time.
    /// </summary>
    private const float PastAClip = 0.3f;

    private readonly Dialog _a;
    private readonly Dialog _b;
    private readonly Dialog _c;

    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for every one. All three dialogs
    /// start hidden and closed.
    /// </summary>
    public DialogTests() => (_a, _b, _c) = (Build("a"), Build("b"), Build("c"));

    [Fact]
    public void OpeningAndClosingCallBackInOrderAroundTheirClips()
    {
        Dialog.OnAnyDialogBeforeOpen += () => Calls.Add("anyBefore");
        Dialog.OnAnyDialogClosed += () => Calls.Add("anyClosed");
        _a.OnBeforeOpen += () => Calls.Add("before");
        _a.OnDialogOpened += () => Calls.Add("opened");
        _a.OnCloseAction += () => Calls.Add("action");

        _a.Open("Show", () => Calls.Add("done"), result => Calls.Add($"result{result}"));
        Assert.Equal(("anyBefore before a.open a.view", false), (Taken(), _a.Interactive));
        Run(PastAClip);
        Assert.Equal(("a.openOver done opened", true), (Taken(), _a.Interactive));

        _a.Close(4, "Close", () => Calls.Add("done"));
        // The result is delivered as the closing starts, while the node is still visible, and the
        // dialog has already left ActiveDialogs by then.
        Assert.Equal(("a.close action result4", true), (Taken(), _a.Node.IsActive));
        Assert.Empty(Dialog.ActiveDialogs);
        Run(PastAClip);
        Assert.Equal(("a.closeOver done anyClosed", false), (Taken(), _a.Node.IsActive));

        // Closing a closed dialog runs its close hook and action again, but delivers no result and
        // never reaches closeOver.
        _a.Close(5);
        Run(PastAClip);
        Assert.Equal("a.close action", Taken());
    }

    [Fact]
    public void TheCloseCallbackSurvivesASilentCloseAndAnOpenWithoutOne()
    {
        List<int> results = [];
        _a.Open(onClose: results.Add);
        // The silent result neither calls nor drops the stored callback, and the plain Open below
        // keeps it as well. Close(1) uses it up, so the 2 goes nowhere.
        _a.Close(Dialog.SilentResult);
        _a.Open();
        _a.Close(1);
        _a.Close(2);
        Assert.Equal([1], results);
    }

    [Fact]
    public void ASingleTimeDialogIsOnlyRedrawnUntilItHasBeenClosed()
    {
        _a.SingleTimeShow = true;
        OpenFully(_a);
        _a.Open();
        Assert.Equal(("a.open a.view", false), (Taken(), _a.InTransition));

        _a.Close();
        _a.Open();
        Run(PastAClip);
        // Opening again cuts the close clip short, so a.closeOver is missing and the node stays
        // active.
        Assert.Equal(("a.close a.open a.view a.openOver", true), (Taken(), _a.Node.IsActive));
    }

    [Fact]
    public void ForwardingHidesWithoutHooksAndComesBackThroughAFullOpen()
    {
        OpenFully(_a);
        _a.Forward(_b, onClose: result => Calls.Add($"result{result}"));
        // Two clips play one after the other: the first hides this dialog, the second shows the
        // next.
        Run(2 * PastAClip);
        Assert.Equal(("b.open b.view b.openOver", false), (Taken(), _a.Node.IsActive));
        // The forwarding dialog still counts as open, which is what lets it return; its own close
        // hooks did not run.
        Assert.Equal([_a, _b], Dialog.ActiveDialogs);

        _b.Close(3);
        Run(2 * PastAClip);
        Assert.Equal("b.close result3 b.closeOver a.open a.view a.openOver", Taken());
        Assert.Null(_b.ReturnDialog);
    }

    [Fact]
    public void ADialogThatForwardsWithAnotherWayBackIsNoLongerOpen()
    {
        OpenFully(_a);
        // With another dialog named as the way back, closing _b opens _c, and _a has dropped out
        // of ActiveDialogs.
        _a.Forward(_b, returnDialog: _c);
        Run(2 * PastAClip);
        _b.Close();
        Run(PastAClip);
        Assert.Equal([_c], Dialog.ActiveDialogs);
    }

    [Fact]
    public void OnlyWhatWasHiddenAndIsStillOpenIsShownAgain()
    {
        var (closed, settings) = (Build("closed"), Build("settings"));
        OpenFully(_a, closed);
        // Hides _a before CloseOpened is called, so the later restore must leave it alone.
        _a.Forward(_b);
        Run(2 * PastAClip);
        OpenFully(settings);

        settings.CloseOpened();
        Run(PastAClip);
        Assert.Equal([settings], Dialog.ActiveDialogs.Where(dialog => dialog.Node.IsActive));

        // Closed while hidden, so it must not return. Of the dialogs open before, only _b was
        // hidden by CloseOpened and is still open.
        closed.Close();
        settings.OpenPreviouslyClosed();
        Run(PastAClip);
        Assert.Equal([_b, settings], Ui.FindAllBelow<Dialog>());
    }

    [Fact]
    public void BackClosesEveryDialogThatAllowsItButNoneThatIsOnItsWayOut()
    {
        var (other, stubborn) = (Build("other"), Build("stubborn"));
        _a.AndroidCloseAction = _b.AndroidCloseAction = other.AndroidCloseAction = true;
        OpenFully(_a, _b, other, stubborn);
        // Puts _a on its way out though it allows the back key, so neither press may close it.
        _a.Forward(_c);

        PressKey(Key.Escape);
        // The second press comes while both close clips are still playing and must not run their
        // hooks again.
        PressKey(Key.Escape);
        Assert.Equal("b.close other.close", Taken());
        Run(PastAClip);
        Assert.Equal([_c, stubborn], Ui.FindAllBelow<Dialog>());
    }

    [Fact]
    public void AClipPlayedOnAllCompletesWithTheFirstOfTheLongest()
    {
        _a.Animations!.Add(new Clip("Out").Lasting(0.1f));
        _b.Animations!.Add(new Clip("Out").Lasting(0.2f));
        _c.Animations!.Add(new Clip("Out").Lasting(0.2f));
        OpenFully(_a, _b, _c);

        List<Widget> completed = [];
        // The lengths are 0.1, 0.2 and 0.2 s: _b and _c tie for the longest, and the callback runs
        // once, for _b.
        Dialog.AnimateTransitionAll("Out", completed.Add);
        Run(PastAClip);
        Assert.Equal([_b], completed);
    }

    // Closed dialogs are closed again all the time, and their callers rely on nothing coming of it.
    [Fact]
    public void AClosedDialogClosedAgainRunsItsCloseHookButItsClipRefusesAndNothingCompletes()
    {
        _a.Close(3, "Close", () => Calls.Add("done"));
        Run(PastAClip);

        Assert.Equal(("a.close", false), (Taken(), _a.Node.IsActive));
    }

    [Fact]
    public void WithoutClipsEverythingHappensInsideTheCall()
    {
        // With no clip to wait for, the Over hooks run before Open and Close return, so the test
        // needs no Run.
        _a.Animations = null;
        _a.Open();
        _a.Close();
        Assert.Equal(("a.open a.view a.openOver a.close a.closeOver", false), (Taken(), _a.Node.IsActive));
    }

    private Dialog Build(string name)
    {
        // The same player is handed to the dialog and added to the node, so tests can add clips
        // through Animations.
        var clips = new ClipPlayer(new Clip("Show").Lasting(0.2f), new Clip("Close").Lasting(0.2f));
        var dialog = new Telling(name, Calls) { Animations = clips };
        Ui.AddChild(new RectNode(name).With(dialog, clips).Hidden());
        return dialog;
    }

    /// <summary>
    /// Clears Calls at the end, so that a test sees only what happens after its dialogs are open.
    /// </summary>
    private void OpenFully(params Dialog[] dialogs)
    {
        Array.ForEach(dialogs, dialog => dialog.Open());
        Run(PastAClip);
        Calls.Clear();
    }

    private sealed class Telling(string name, List<string> calls) : Dialog
    {
        public override void UpdateView() => calls.Add(name + ".view");

        protected override void OnOpen() => calls.Add(name + ".open");

        protected override void OnOpenOver() => calls.Add(name + ".openOver");

        protected override void OnClose() => calls.Add(name + ".close");

        protected override void OnCloseOver() => calls.Add(name + ".closeOver");
    }
}
