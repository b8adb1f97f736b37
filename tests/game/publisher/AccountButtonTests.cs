/*
 * Checks that the account button shows login or profile to match the login state, and disappears
 * when the configuration does not offer it. Build puts a button with both of its parts on the
 * stage, and Shown reads the visibility of the whole, the login part and the profile part, in that
 * order. Logins and logouts go through the phone's overlay, and a few frames pass before each
 * check.
 */
namespace LunchPunch.Tests.Publisher;

public sealed class AccountButtonTests : GameRun
{
    [Fact]
    public void TheButtonFollowsTheLoginAndShowsOnlyWhereThePublisherOffersIt()
    {
        StartSdk("""{"runtime": {"qel_auth": 1}}""");
        var account = Build();
        Step(2);
        Assert.Equal((true, true, false), Shown(account));

        this.Click(account.loginButton!);
        this.Click(Phone.Display.Overlay!.Node.FindNamed("account_login")!);
        Step(3);
        Assert.Equal((true, false, true), Shown(account));

        this.Click(account.profileButton!);
        this.Click(Phone.Display.Overlay!.Node.FindNamed("account_logout")!);
        Step(3);
        Assert.Equal((true, true, false), Shown(account));

        // The callback receives only the file's name, so the file has to be written first.
        DataFolder.WriteText("update.json", """{"runtime": {"qel_auth": 0}}""");
        Phone.Sdk.Callback.onRemoteConfigUpdated("update.json");
        Step(3);
        Assert.False(account.Node.ActiveSelf);
    }

    [Fact]
    public void WithoutTheSwitchOrItsButtonsThereIsNoButton()
    {
        StartSdk();
        var account = Build();
        // Has neither button assigned. It must hide itself and log the error that TakeError
        // expects below.
        var broken = new QelKitAuthButton();
        Stage.Add(Canvas.Create("Broken").With(broken));
        Step(2);

        Assert.False(account.Node.ActiveSelf);
        Assert.False(broken.Node.ActiveSelf);
        Logged.TakeError("the login button or profile button is not assigned");
    }

    private static QelKitAuthButton Build()
    {
        // The buttons are assigned before the canvas joins the stage, as the broken variant shows
        // that missing ones are an error.
        var (login, profile) = (new Button(), new Button());
        var account = new QelKitAuthButton { loginButton = login, profileButton = profile };
        Stage.Add(
            Canvas.Create("Account").With(account).Holding(
                new RectNode("Login").With(new Image { IsRayTarget = true }, login).Sized(200, 100),
                new RectNode("Profile").With(new Image { IsRayTarget = true }, profile).Sized(200, 100)));
        return account;
    }

    private static (bool, bool, bool) Shown(QelKitAuthButton account) =>
        (account.Node.ActiveSelf, account.loginButton!.Node.ActiveSelf, account.profileButton!.Node.ActiveSelf);
}
