namespace QelKitInternal;

/// <summary>
/// The offer of a reward in place of an interstitial: a full view, and an icon to which it shrinks. It counts
/// down in real time, and stops the game while the full view is up when the publisher's layout says so.
/// </summary>
public sealed partial class QelKitRiiPopup : Component
{
    public const string InstanceName = "[QelKitRiiPopup]";
    private const float PopSeconds = 0.3f;
    private const string NoTemplate = "The RII popup template is not configured in QelKitAssets.";

    private static QelKitRiiPopup? _instance;

    private RCRiiRewardItemDTO _reward = new();
    private RCRiiUiConfigDTO? _uiConfig;
    private Action<QKRiiPopupState>? _stateChangedCallback;
    private bool _fromInter;

    public Node? popupRoot { get; init; }
    public Node? iconRoot { get; init; }
    public RiiDynamicLayoutBuilder? popupDynamicLayoutBuilder { get; init; }
    public RiiDynamicLayoutBuilder? iconDynamicLayoutBuilder { get; init; }

    public bool isShowing { get; private set; }

    public static bool IsShowing => _instance is { IsDestroyed: false, isShowing: true };

    /// <summary>The pop-up, made from the SDK's template on first use.</summary>
    /// <exception cref="NotImplementedException">The SDK has no template for it.</exception>
    public static QelKitRiiPopup GetInstance()
    {
        if (_instance is { IsDestroyed: false })
            return _instance;

        if (QelKitAssets.Instance.RiiPopupTemplate is not { } template)
        {
            QelKitDebug.LogError(NoTemplate);
            throw new NotImplementedException(NoTemplate);
        }

        _instance = QKUtils.FindComponentOnRootObjects<QelKitRiiPopup>() ?? template();
        _instance.Initialize();
        return _instance;
    }

    /// <summary>Opens with the offer; while one is up, a second is turned away and the first goes on.</summary>
    /// <param name="remainingTime">Seconds for the player to choose.</param>
    /// <param name="popupFirst">Opens the full view, as does every offer that replaces an interstitial.</param>
    public static void Show(
        RCRiiRewardItemDTO reward, float remainingTime, bool popupFirst, RCRiiUiConfigDTO? uiConfig,
        Action<QKRiiPopupState>? onStateChanged, bool fromInter)
    {
        var popup = GetInstance();
        if (popup.isShowing)
        {
            QelKitDebug.LogWarning("RII popup show skipped: popup is already showing.");
            return;
        }

        (popup._reward, popup._uiConfig, popup._stateChangedCallback) = (reward, uiConfig, onStateChanged);
        popup._countdown.Start(remainingTime);
        popup._fromInter = fromInter;
        popup.ShowFirstView(full: popupFirst || fromInter);
    }

    /// <summary>Closes without telling the native half anything.</summary>
    public static void Hide() => _instance?.InternalHide();

    public static void HideIfExists()
    {
        if (_instance is { IsDestroyed: false })
            _instance.InternalHide();
    }

    public bool ShouldPauseGameWhenPopupFull() => _uiConfig is { pause_game_when_popup_full: 1 };

    /// <summary>Stops or restarts game time and physics, whatever they were before.</summary>
    public static void SetGamePause(bool pause)
    {
        Time.Scale = pause ? 0 : 1;
        Time.FixedDelta = Time.Scale * 0.02f;
    }

    private void Initialize()
    {
        popupDynamicLayoutBuilder?.SetClickAreaCallback(OnPopupBackgroundClicked);
        iconDynamicLayoutBuilder?.SetClickAreaCallback(OnIconClicked);
        QKUtils.SetupCanvas(Node);
        Node.Name = InstanceName;
        if (Node.Parent is null)
            Stage.Persistent.Add(Node);
        Node.FindAllBelow<Widget>(includeInactive: true).ForEach(widget => widget.ConstructWidget());
    }

    // A layout that fails must not leave a half-built view over the game, nor the game stopped behind it.
    private void ShowFirstView(bool full)
    {
        try
        {
            ApplyLayout(popupDynamicLayoutBuilder, _uiConfig?.popup);
            ApplyLayout(iconDynamicLayoutBuilder, _uiConfig?.icon);
            UpdateTimerTexts();
            if (full)
                ShowPopupView(fromIcon: false);
            else
                ShowIconView();
            isShowing = true;
        }
        catch (Exception error)
        {
            QelKitDebug.LogError($"RII popup UI setup failed: {error}");
            AdsManager.TrackRiiError("popup", error);
            InternalHide();
        }
    }

    private void ApplyLayout(RiiDynamicLayoutBuilder? builder, RCRiiUiCustomizationDTO? view)
    {
        if (builder is null)
            return;

        if (view is not null && view.GetRows().Count > 0)
            builder.Build(view, _reward, OnCustomizableButtonClicked);
        else
            builder.BindDefaults(_reward, OnCustomizableButtonClicked);
    }

    private void ShowPopupView(bool fromIcon)
    {
        if (popupRoot is null)
        {
            QelKitDebug.LogError("RII popup UI setup failed: popup_root_not_assigned");
            return;
        }

        if (fromIcon)
            Report(QKRiiAction.Expand);
        SetPopupState(QKRiiPopupState.Full);
        popupRoot.SetActive(true);
        iconRoot?.SetActive(false);
        PopIn(popupDynamicLayoutBuilder?.ContentRoot, from: 0.6f);
        The.Sounds.uiWhoosh?.Play();
    }

    /// <summary>An offer in place of an interstitial has no icon: shrinking it takes the interstitial.</summary>
    private void ShowIconView()
    {
        if (_fromInter)
        {
            OnRegularClicked();
            return;
        }

        SetPopupState(QKRiiPopupState.Minified);
        popupRoot?.SetActive(false);
        if (iconRoot is null)
        {
            QelKitDebug.LogError("RII icon UI setup failed: icon_root_not_assigned");
            return;
        }

        iconRoot.SetActive(true);
        PopIn(iconDynamicLayoutBuilder?.ContentRoot, from: 0.2f);
    }

    // In real time, since the game may stand still behind the view.
    private static void PopIn(Node? content, float from)
    {
        if (content is null)
            return;

        content.KillTweens();
        content.LocalScale = new Vector3(from);
        content.TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private void InternalHide()
    {
        SetPopupState(QKRiiPopupState.Closed);
        isShowing = false;
        popupRoot?.SetActive(false);
        iconRoot?.SetActive(false);
    }

    private void SetPopupState(QKRiiPopupState state)
    {
        _stateChangedCallback?.Invoke(state);
        if (ShouldPauseGameWhenPopupFull())
            SetGamePause(state == QKRiiPopupState.Full);
    }

    private static void Report(QKRiiAction action) => QKBridgeManager.Instance.HandleRewardInsteadInterstitialAction(action);
}
