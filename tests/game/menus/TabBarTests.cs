/*
 * Checks the navigation bar together with the home screen, the counters and a sparkle effect that
 * belong to the main interface. The tab tests press a button through PressTab, which waits a
 * second for the fade, then compare the active dialogs and the selected tab. The bar itself stays
 * in Dialog.ActiveDialogs, and the dialog after it is the page it has opened or the home screen.
 * The last two tests step through short spans of time to catch animations halfway.
 */
namespace LunchPunch.Tests.Menus;

public sealed class TabBarTests : GameRun
{
    private static DialogNavigation Bar => (DialogNavigation)Dialogs.DialogNavigation;

    [Fact]
    public void ATabTakesTheHomeScreensPlaceAnotherReplacesItAndPressedAgainItGivesHomeBack()
    {
        BootToHome(SaveAt(4));
        var missions = Dialogs.DialogMissions;
        // Any number but -1 would do: if the close event never came, 99 would remain and the check
        // below would fail.
        int missionsClosedWith = 99;

        PressTab(DialogNavigation.MissionsTab);
        // Subscribed once the page is open, so what gets recorded is the close that the next tab
        // causes.
        missions.OnDialogClose += result => missionsClosedWith = result;
        Assert.Equal([Bar, missions], Dialog.ActiveDialogs);
        Assert.Equal(DialogNavigation.MissionsTab, Bar.SelectedTab);

        // Play is out of reach, and refused even if it were not.
        Dialogs.DialogIntro.Close();
        Assert.False(Flow.GameInProgress);

        PressTab(DialogNavigation.FightersTab);
        Assert.Equal(-1, missionsClosedWith);
        Assert.Equal([Bar, Dialogs.DialogFighters], Dialog.ActiveDialogs);
        Assert.False(Dialogs.DialogIntro.Node.IsActive);

        // A press on the selected tab works as a toggle: it closes the page and puts the home
        // screen back.
        PressTab(DialogNavigation.FightersTab);
        Assert.Equal([Bar, Dialogs.DialogIntro], Dialog.ActiveDialogs);
        Assert.True(IsShown(Dialogs.DialogIntro));
        Assert.Equal(DialogNavigation.NoTab, Bar.SelectedTab);
        Assert.Equal(Bar.IdleImage, Bar.NavigationButtons[DialogNavigation.FightersTab].Sprite);
    }

    [Fact]
    public void TheLoadoutsTabStaysSelectedUnderTheSettingsAndAnotherThatTakesItsPlaceStaysSelectedAfterItsFade()
    {
        BootToHome(SaveAt(4));
        PressTab(DialogNavigation.LoadoutTab);

        // The settings cover the loadout and then give it back, and the bar must not lose its
        // selection on the way.
        this.Click(MainReferencer.Widgets.CoinWidget.Node.Parent!.FindNamed("Settings")!);
        Run(1);
        this.Click(Dialogs.DialogSettings.Node.FindNamed("Close")!);
        Run(1);
        Assert.True(Dialogs.DialogLoadout.Node.IsActive);
        Assert.Equal(DialogNavigation.LoadoutTab, Bar.SelectedTab);

        PressTab(DialogNavigation.FightersTab);
        Assert.Equal(DialogNavigation.FightersTab, Bar.SelectedTab);

        // Gives the home screen only if the fighters tab is still the selected one. Had the
        // loadout's late fade cleared the selection, this press would open the page again.
        PressTab(DialogNavigation.FightersTab);
        Assert.True(IsShown(Dialogs.DialogIntro));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATabThatTheLevelFlowOpensGivesNoHomeScreenBackAndTheBarClosesItOnTheWayHome(bool back)
    {
        BootToHome(SaveAt(4));
        StartLevel();
        Flow.WinInstantly();
        AwaitShown(Dialogs.DialogGameWon);
        // Opens the page from code while the won dialog is up, so there is no home screen beneath
        // it to return to.
        Bar.NavigateTo(Dialogs.DialogLoadout);
        Run(1);

        if (back)
        {
            // Going back must uncover the won dialog. In the other case the loadout is still open
            // when that dialog closes, and the way home has to clear it.
            PressKey(Key.Escape);
            Run(1);
            Assert.False(Dialogs.DialogLoadout.Node.IsActive || Dialogs.DialogIntro.Node.IsActive);
            Assert.True(IsShown(Dialogs.DialogGameWon));
        }

        Dialogs.DialogGameWon.Close();
        // An ad may or may not come between the level and the home screen, so the wait ends on
        // whichever appears first.
        RunUntil(() => Ad is not null || Dialog.ActiveDialogs.Contains(Dialogs.DialogIntro), what: "the way home");
        if (Ad is not null)
            FinishAd();
        AwaitHome();

        Assert.Equal([Bar, Dialogs.DialogIntro], Dialog.ActiveDialogs);
        Assert.False(Dialogs.DialogLoadout.Node.IsActive);
        Assert.True(Dialogs.DialogIntro.IsDialogIntroFocused());
    }

    /// <summary>
    /// At level 1 both tabs show the level they need, at level 2 the weapons tab has its name, and
    /// at level 3 the missions tab has too.
    /// </summary>
    [Theory]
    [InlineData(1, "LEVEL 2", false, "LEVEL 4")]
    [InlineData(2, "Equipment", true, "LEVEL 4")]
    [InlineData(3, "Equipment", true, "Missions")]
    public void TheWeaponsTabOpensOnlyFromItsLevelAndEachLockedTabSaysWhichLevelThatIs(
        int level, string label, bool opens, string missionsLabel)
    {
        BootToHome(SaveAt(level));
        Assert.Equal((label, missionsLabel), (Bar.WeaponLabelText.Value, Bar.MissionLabelText.Value));
        Assert.Equal(opens ? Bar.WeaponUnlockedSprite : Bar.LockSprite, Bar.WeaponImage.Sprite);

        // A press on a locked tab must leave the home screen where it is.
        PressTab(DialogNavigation.LoadoutTab);

        Assert.Equal(opens, Dialogs.DialogLoadout.Node.IsActive);
        Assert.Equal(!opens, IsShown(Dialogs.DialogIntro));
    }

    [Fact]
    public void ACounterBouncesAndCountsOnFromWhereItHadGotToTheShortenedBalance()
    {
        BootToHome(SaveAt(1));
        var counter = MainReferencer.Widgets.CoinWidget;

        CurrencySystem.AddCoins(900);
        // The bounce is at its full 1.3 in the moment of the change, before any time has run.
        Assert.Equal(1.3f, counter.Node.LocalScale.X, 0.001f);
        Run(0.1f);
        // Amounts under 1000 are written in plain digits, so the text can be parsed while the
        // count is below 900.
        int halfway = int.Parse(counter.TextCoin.Value);
        Assert.InRange(halfway, 1, 899);

        CurrencySystem.SetCoins(0);
        Step();
        // One step after the balance drops to 0 the text must still be above 0 and no higher than
        // it was: the count goes on from the number on show and jumps to neither balance.
        Assert.InRange(int.Parse(counter.TextCoin.Value), 1, halfway);

        CurrencySystem.AddCoins(1_234_567);
        Run(0.6f);
        // 1,234,567 is written as 1.23M, and the scale has settled at 1 again.
        Assert.Equal(("1.23M", Vector3.One), (counter.TextCoin.Value, counter.Node.LocalScale));
    }

    [Fact]
    public void SparklesSkipTheirTurnWhileTheWholePoolIsAlight()
    {
        // One sparkle is due every 0.05 seconds and lasts 10, so the pool of 3 is used up early in
        // the one second run. The turns that follow find no free image and must neither add one
        // nor fail.
        var sparkles = new ManualParticles
        {
            Sprite = Sprite.Load("particles/sparkle"),
            FadeCurve = new Curve((0, 0), (1, 1)),
            ScaleCurve = new Curve((0, 0), (1, 1)),
            PoolSize = 3,
            MinAppearTime = 0.05f,
            MaxAppearTime = 0.05f,
            MinFadeDuration = 10,
            MaxFadeDuration = 10,
        };
        Stage.Add(Canvas.Create("UI")).AddChild(Kit.Box().Sized(300).With(sparkles));

        Run(1);

        Assert.Equal(3, sparkles.Node.FindAllBelow<Image>().Count(image => image.Node.ActiveSelf));
    }

    private void PressTab(int index)
    {
        // The button sits below the node that carries the tab's sprite.
        this.Click(Bar.NavigationButtons[index].Node.FindBelow<Button>()!);
        Run(1);
    }
}
