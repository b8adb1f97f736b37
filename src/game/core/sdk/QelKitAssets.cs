namespace QelKitInternal;

/// <summary>The SDK's templates, a resource of the application. Each may be missing, and then its feature shows nothing.</summary>
public sealed class QelKitAssets
{
    public const string ResourceName = "QelKit/QelKitAssets";

    private static QelKitAssets? _instance;

    public static QelKitAssets Instance => _instance ??= Resources.Load<QelKitAssets>(ResourceName) ?? new QelKitAssets();

    /// <summary>Builds a new countdown circle, on a canvas of its own.</summary>
    public Func<QelKitInterstitialCirclePopup>? InterstitialCircleTemplate { get; init; }

    /// <summary>Builds the pop-up that offers a reward in place of an interstitial, with both of its views.</summary>
    public Func<QelKitRiiPopup>? RiiPopupTemplate { get; init; }

    /// <summary>Builds the notice of a granted reward.</summary>
    public Func<QelKitRiiNotification>? RiiNotificationTemplate { get; init; }

    /// <summary>Builds the notice that an interstitial was skipped.</summary>
    public Func<QelKitRiiNotification>? RiiSkipNotificationTemplate { get; init; }
}
