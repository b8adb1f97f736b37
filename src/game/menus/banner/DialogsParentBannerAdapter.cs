/*
 * Shifts or shrinks a rectangle by the banner's height and puts it back when the banner goes.
 * OnWake saves the starting layout, OnStart or OnEnable may make the first adjustment, and
 * OnLateUpdate then follows each change of ShouldShowBanner. MakeRoom adds to the present layout,
 * so isAlreadyAdjusted guards against making room twice.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>Makes room in a rectangle, as a rule the one that holds the dialogs, for the ad banner while it shows.</summary>
public sealed class DialogsParentBannerAdapter : Component
{
    private const float SmallestBanner = 10;
    private const float LargestShareOfTheScreen = 0.075f;

    private RectNode? rectTransform;
    private bool isAlreadyAdjusted;
    /// <summary>
    /// The state last acted on. It starts false, so a banner that is already up counts as a change
    /// in the first late update unless AdjustToTheBanner has recorded it.
    /// </summary>
    private bool lastBannerState;
    private Vector2 originalOffsetMin;
    private Vector2 originalOffsetMax;
    private Vector2 originalAnchoredPosition;

    /// <summary>The tallest banner that is made room for.</summary>
    public static float BannerSizeLimit { get; private set; } = 150;

    /// <summary>The flow has put up the banner for the menus, or taken it down for a fight.</summary>
    public static bool IsBannerShown { get; set; }

    public AdjustmentType adjustmentType { get; set; } = AdjustmentType.Bottom;

    public bool adjustOnStart { get; init; } = true;

    /// <summary>Used only without <see cref="adjustOnStart"/>.</summary>
    public bool adjustOnEnable { get; init; }

    /// <summary>
    /// The banner counts as shown while the flow says so, or while the rate-app popup is up and
    /// banners are enabled.
    /// </summary>
    public static bool ShouldShowBanner() =>
        (QelKit.IsRateAppPopupShown() && QelKit.IsBannerEnabled()) || IsBannerShown;

    /// <summary>The banner's height in pixels, kept to what is sensible; a size too small to be real counts as the largest.</summary>
    public static float GetBannerHeight()
    {
        float height = QelKit.GetBackgroundBannerSize();
        // With a limit of 150, a reported 4 becomes 150, 60 stays 60 and 200 becomes 150. The
        // limit must not fall below SmallestBanner, or Math.Clamp throws.
        return Math.Clamp(height < SmallestBanner ? BannerSizeLimit : height, SmallestBanner, BannerSizeLimit);
    }

    public void AdjustForBanner()
    {
        if (IsRectMissing() || isAlreadyAdjusted)
            return;

        if (!ShouldShowBanner())
        {
            EngineLog.Info("[DialogsParentBannerAdapter] Banner not shown, skipping adjustment for '" + Node.Name + "'");
            return;
        }

        float height = GetBannerHeight();
        MakeRoom(rectTransform, height);
        isAlreadyAdjusted = true;
        EngineLog.Info(string.Format(
            CultureInfo.InvariantCulture,
            "[DialogsParentBannerAdapter] Adjusted '{0}' ({1}) for banner: {2}px",
            Node.Name,
            adjustmentType,
            height));
    }

    /// <summary>Forgets the adjustment without undoing it.</summary>
    public void ResetAdjustment()
    {
        isAlreadyAdjusted = false;
        EngineLog.Info("[DialogsParentBannerAdapter] Reset adjustment for '" + Node.Name + "'");
    }

    /// <summary>
    /// Restores all three saved values whichever way room was made, since adjustmentType may have
    /// changed in between. Layout changes made by others since OnWake are lost with it.
    /// </summary>
    public void ResetToDefault()
    {
        if (IsRectMissing())
            return;

        (rectTransform.OffsetMin, rectTransform.OffsetMax) = (originalOffsetMin, originalOffsetMax);
        rectTransform.AnchoredPosition = originalAnchoredPosition;
        isAlreadyAdjusted = false;
        EngineLog.Info("[DialogsParentBannerAdapter] Reset '" + Node.Name + "' to default state");
    }

    /// <summary>Adjusts again in another way, on top of an adjustment already made.</summary>
    public void AdjustWithType(AdjustmentType type)
    {
        // The new type is kept even when no banner shows and nothing moves. After Bottom, a change
        // to Top leaves the bottom edge raised and lowers the top edge as well.
        adjustmentType = type;
        ResetAdjustment();
        AdjustForBanner();
    }

    protected override void OnWake()
    {
        // Shared by all adapters and set again by each that wakes: a screen 1920 high gives 144.
        BannerSizeLimit = Screen.Height * LargestShareOfTheScreen;
        rectTransform = Node as RectNode;
        if (rectTransform is not null)
            (originalOffsetMin, originalOffsetMax, originalAnchoredPosition) =
                (rectTransform.OffsetMin, rectTransform.OffsetMax, rectTransform.AnchoredPosition);
    }

    protected override void OnStart()
    {
        if (adjustOnStart)
            AdjustToTheBanner();
    }

    protected override void OnEnable()
    {
        // adjustOnStart takes precedence, so the two hooks never both adjust.
        if (adjustOnEnable && !adjustOnStart)
            AdjustToTheBanner();
    }

    protected override void OnLateUpdate()
    {
        bool state = ShouldShowBanner();
        if (state == lastBannerState)
            return;

        // Stored before acting, so each change is handled once, even if the rectangle is missing.
        lastBannerState = state;
        if (!state)
        {
            ResetToDefault();
            return;
        }

        // AdjustForBanner returns early while the flag is set, so it is cleared first.
        ResetAdjustment();
        AdjustForBanner();
    }

    /// <summary>
    /// Lets the compiler treat rectTransform as non-null once this has returned false.
    /// </summary>
    [MemberNotNullWhen(false, nameof(rectTransform))]
    private bool IsRectMissing()
    {
        if (rectTransform is not null)
            return false;

        EngineLog.Error("[DialogsParentBannerAdapter] RectTransform is null!");
        return true;
    }

    private void AdjustToTheBanner()
    {
        // Recorded even when no banner shows, so OnLateUpdate reacts only to a later change.
        lastBannerState = ShouldShowBanner();
        if (lastBannerState)
            AdjustForBanner();
    }

    private void MakeRoom(RectNode rect, float height)
    {
        switch (adjustmentType)
        {
            case AdjustmentType.Bottom:
                // With a height of 120, an OffsetMin.Y of 0 becomes 120; the top edge stays.
                rect.OffsetMin += new Vector2(0, height);
                break;
            case AdjustmentType.Top:
                // Subtracted, as the top edge has to go down: an OffsetMax.Y of 0 becomes -120.
                rect.OffsetMax -= new Vector2(0, height);
                break;
            case AdjustmentType.AnchoredPosition:
                rect.AnchoredPosition += new Vector2(0, height);
                break;
        }
    }
}
