namespace LunchPunch.Phone;

/// <summary>Everything that the game expects of a phone, made of local stand-ins.</summary>
public sealed class DesktopPhone
{
    private const int BytesInMegabyte = 1024 * 1024;

    private DesktopPhone(PhoneConfiguration configuration, IAnswerQueue answers)
    {
        Display = new PhoneDisplay();
        Analytics = new AnalyticsFile(answers);
        Sdk = new QelKitStandIn(configuration, answers, Display, Analytics);
        SignIn = new SignInStandIn(configuration.Settings, answers, Display);
    }

    public PhoneDisplay Display { get; }

    public AnalyticsFile Analytics { get; }

    public QelKitStandIn Sdk { get; }

    internal SignInStandIn SignIn { get; }

    /// <summary>Puts a phone under the game, which must not have started yet.</summary>
    /// <param name="browse">Shows a web page, and says whether it could.</param>
    public static DesktopPhone Install(PhoneConfiguration configuration, IAnswerQueue answers, Func<Uri, bool> browse)
    {
        var phone = new DesktopPhone(configuration, answers);

        // Being first on the stage, the display sees each frame's input before the game does.
        Stage.Persistent.Add(new Node("Phone").With(phone.Display));
        QelKitBridgeAndroid.Native = phone.Sdk;
        AndroidJava.CurrentActivity = phone.Display;
        AndroidJava.Register(GPGSBridge.PluginClassName, phone.SignIn);
        AndroidJava.Register(GPGSBridge.CallbackInterfaceName, typeof(IGPGSAuthCallback));
        QelKitApp.ApplicationKey = configuration.Settings.app_key;
        QelKitApp.CrossPromoServer = configuration.Settings.promo_server;
        DeveloperSettings.Current = configuration.Developer;
        Resources.Register("vibrator", () => new StillVibrator());
        Device.UrlOpener = new AddressOpener(phone.Display, browse).Open;
        return phone;
    }

    /// <summary>Tells the game how much memory this machine really has.</summary>
    public static void MeasureMachine() =>
        Device.SystemMemory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInMegabyte);
}
