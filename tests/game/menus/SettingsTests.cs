/*
 * Opens the settings through the gear and checks what they show, switch and hide in the home
 * screen, a level and after a restart. The rating question is tested here too, because it hides
 * the same gear and the banner. OpenSettings waits until the dialog is shown, and CloseSettings
 * gives it a second to go, so the two can be called in turn.
 */
namespace LunchPunch.Tests.Menus;

public sealed class SettingsTests : GameRun
{
    /// <summary>
    /// Configuration for the rating test, which can see the banner return only if banners are on.
    /// </summary>
    private const string WithBanners = """{"ads_settings":{"banner_disabled":0}}""";

    private static DialogSettings Settings => Dialogs.DialogSettings;

    /// <summary>
    /// Looked up by name beside the coin counter on each use, so the node found belongs to the
    /// current launch even after a restart.
    /// </summary>
    private static Node Gear => MainReferencer.Widgets.CoinWidget.Node.Parent!.FindNamed("Settings")!;

    [Fact]
    public void TheSettingsNameTheGameAndItsVersionAndOnlyADevelopmentBuildCountsFrames()
    {
        BootToHome(SaveAt(4));
        OpenSettings();

        var about = Settings.Node.FindNamed("About")!.FindAllBelow<Text>().Select(text => text.Value);
        Assert.Equal(["Lunch Punch", Host.Version], about);
        // ActiveSelf reads the counter's own switch, whatever its parents do, and the search
        // includes inactive nodes because the counter is expected to be off.
        Assert.False(Stage.FindAll<FpsCounter>(includeInactive: true).Single().Node.ActiveSelf);
    }

    [Fact]
    public void TheWayHomeShowsOnlyInALevelAndNotOverTheMenusThatTheSettingsHide()
    {
        BootToHome(SaveAt(4));
        OpenSettings();
        Assert.False(Settings.ButtonHome.IsActive);
        Assert.False(Dialogs.DialogIntro.Node.ActiveSelf);
        CloseSettings();
        Assert.True(IsShown(Dialogs.DialogIntro));

        // At level 4 this opens the loadout, which puts a second kind of menu under the settings.
        Dialogs.DialogNavigation.ShouldOpenSpecificPage();
        Run(1);
        OpenSettings();
        Assert.False(Settings.ButtonHome.IsActive);
        CloseSettings();
        Assert.True(IsShown(Dialogs.DialogLoadout));
        Dialogs.DialogLoadout.Close();
        Run(1);

        StartLevel();
        RunUntil(() => IsPlayersTurn);
        OpenSettings();
        // While the field takes no input the press home must be ignored and the level goes on. The
        // same press works once input is back.
        Flow.Field.Interactive = false;
        this.Click(Settings.ButtonHome);
        Assert.True(Flow.GameInProgress);

        Flow.Field.Interactive = true;
        this.Click(Settings.ButtonHome);
        AwaitHome();
        // The level stays 4 and the enemy count is back at 0, so leaving neither wins the level
        // nor keeps progress within it.
        Assert.Equal((4, 0), (Game.CurrentLevel, Game.CurrentEnemy));
        Assert.True(Gear.IsActive);
    }

    [Fact]
    public void MusicSwitchedOffStaysOffAfterARestartAndComesBackOn()
    {
        BootToHome(SaveAt(1));
        OpenSettings();

        this.Click(Settings.ToggleMusic);
        Run(0.5f);
        Assert.False(AudioManager.Instance!.MusicEnabled());
        Restart(killed: true);
        AwaitHome();
        Assert.False(AudioManager.Instance!.MusicEnabled());

        OpenSettings();
        Assert.False(Settings.ToggleMusic.On);
        this.Click(Settings.ToggleMusic);
        Run(0.5f);
        // Switching back on restores full volume, not just the flag.
        Assert.Equal(1, AudioManager.Instance!.musicVolume);
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Later")]
    [InlineData("Close")]
    public void TheRatingQuestionComesOnceAtItsLevelAndEveryWayOutBringsTheBannerAndTheGearBack(string way)
    {
        var save = SaveAt(5);
        save.RateUsClicked = false;
        BootToHome(save, WithBanners);
        var rateUs = Dialogs.DialogRateUs;
        Assert.True(IsShown(rateUs));
        Assert.True(Game.RateUsClicked);
        Assert.False(Gear.IsActive || Phone.Display.IsBannerShown);

        this.Click(rateUs.Node.FindNamed(way)!);
        Run(1);

        // The store's own app, which the phone stands in for with its notice.
        Assert.Empty(PagesBrowsed);
        // Without a notice the overlay is null and the array empty, which is what Later and Close
        // must give.
        string[] noticed = Phone.Display.Overlay?.Node.FindAllBelow<Text>().Select(text => text.Value).ToArray() ?? [];
        Assert.Equal(way == "Rate", noticed.Contains("market://details?id=games.lunchpunch"));
        Phone.Display.Overlay?.Close();
        Assert.True(Phone.Display.IsBannerShown);
        Assert.True(Gear.IsActive);

        // Opens the home screen once more at the same level. RateUsClicked is already set, so the
        // question must stay away.
        Dialogs.DialogIntro.Open();
        Run(1);
        Assert.False(rateUs.Node.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConsentCanBeWithdrawnOnlyWhereItsRulesApply(bool applies)
    {
        BootToHome(SaveAt(1), applies ? """{"phone":{"gdpr_applies":true}}""" : null);
        OpenSettings();

        // The first case passes no configuration at all, so the button has to be hidden by
        // default.
        Assert.Equal(applies, Settings.Node.FindNamed("Consent")!.IsActive);
    }

    private void OpenSettings()
    {
        this.Click(Gear);
        AwaitShown(Settings);
    }

    private void CloseSettings()
    {
        this.Click(Settings.Node.FindNamed("Close")!);
        Run(1);
    }
}
