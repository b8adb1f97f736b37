/*
 * Tests which pop-ups the home screen opens by itself, and when. The saves are set so that a
 * pop-up is due, and the tests then come home by booting, by winning a level or by opening the
 * home dialog again. Time has to run after each opening, both to let a pop-up come and to show
 * that none does.
 */
namespace LunchPunch.Tests.Menus;

public sealed class HomePopUpTests : GameRun
{
    [Fact]
    public void TheDailyGiftComesFirstAndTheRatingQuestionAtTheNextVisit()
    {
        var save = SaveAt(5);
        (save.RateUsClicked, save.DailyRewardData) = (false, new DailyRewardData());
        BootToHome(save);
        Assert.True(IsShown(Dialogs.DialogDailyLogin));
        Assert.False(Dialogs.DialogRateUs.Node.IsActive);

        this.Click(Dialogs.DialogDailyLogin.ClaimButton);
        RunUntil(() => IsShown(Dialogs.DialogRewardClaimed));
        Dialogs.DialogRewardClaimed.Close();
        Run(1);
        // The question is still due, but the gift has taken this visit, so it waits until home is
        // reached again after a level.
        Assert.False(Dialogs.DialogRateUs.Node.IsActive);

        StartLevel();
        Flow.WinInstantly();
        AwaitShown(Dialogs.DialogGameWon);
        Run(3);
        Dialogs.DialogGameWon.Close();
        AwaitShown(Dialogs.DialogRateUs);
    }

    [Fact]
    public void MissionsOpenByThemselvesOnlyTheFirstTimeTheyAreUnlocked()
    {
        var save = SaveAt(2);
        // Not shown yet, but at level 2 the missions stay closed; they open after the next win.
        save.ShownMissionsFirstTime = false;
        BootToHome(save);
        Assert.False(Dialogs.DialogMissions.Node.IsActive);

        StartLevel();
        Flow.WinInstantly();
        AwaitShown(Dialogs.DialogGameWon);
        Run(3);
        Dialogs.DialogGameWon.Close();
        // An ad comes between the win and the home screen, and the missions wait until it is
        // finished.
        FinishAd();
        AwaitShown(Dialogs.DialogMissions);
        Assert.True(Game.ShownMissionsFirstTime);
        Assert.Equal(DialogNavigation.NoTab, Dialogs.DialogNavigation.SelectedTab);

        Run(1);
        this.Click(Dialogs.DialogMissions.PrimaryCloseButton);
        Run(1);
        // Opens home once more, which would bring the missions back if the first showing had not
        // been remembered.
        Dialogs.DialogIntro.Open();
        Run(1);
        Assert.False(Dialogs.DialogMissions.Node.IsActive);
    }

    [Fact]
    public void NewMissionsAreOpenedAsTheHomeScreenOpensAndTheTabBarComesUpWithNoTabSelected()
    {
        BootToHome(SaveAt(6));
        // Set after the boot, so only the next opening of the home screen can act on it.
        MissionSystem.NewMissionsGenerated = true;

        Dialogs.DialogIntro.Open();
        Run(1);

        Assert.True(IsShown(Dialogs.DialogMissions));
        Assert.Equal(DialogNavigation.NoTab, Dialogs.DialogNavigation.SelectedTab);
        this.Click(Dialogs.DialogMissions.PrimaryCloseButton);
        Run(1);
        Assert.True(Dialogs.DialogIntro.IsDialogIntroFocused());
    }
}
