namespace Q5.UI;

/// <summary>
/// A screen or a pop-up. Opening and closing never refuse: each runs its hooks again, and its clip replaces the one
/// that is playing, together with that clip's completion.
/// </summary>
public partial class Dialog : Widget
{
    public const string DefaultShowTransitionClipName = "Show";
    public const string DefaultHideTransitionClipName = "Close";

    /// <summary>Closing with this result tells no close listener, and keeps the one-shot callback for later.</summary>
    public const int SilentResult = int.MaxValue;

    private string? _hideClipName;

    public static event Action? OnAnyDialogBeforeOpen;

    /// <summary>Raised when a dialog's closing clip has ended.</summary>
    public static event Action? OnAnyDialogClosed;

    public event Action? OnBeforeOpen;

    /// <summary>Raised when the opening clip has ended.</summary>
    public event Action? OnDialogOpened;

    /// <summary>Raised as a close begins, ahead of <see cref="OnDialogClose"/>.</summary>
    public event Action? OnCloseAction;

    /// <summary>Opening it while it is shown only redraws it.</summary>
    public bool SingleTimeShow { get; set; }

    /// <summary>The Back key closes it, with result 0.</summary>
    public bool AndroidCloseAction { get; set; }

    public SoundEffect? DialogShowSfx { get; set; }

    public SoundEffect? DialogCloseSfx { get; set; }

    /// <summary>Told the result as the next close begins, and then forgotten.</summary>
    public Action<int>? OnDialogClose { get; set; }

    /// <summary>Opens when this one has closed.</summary>
    public Dialog? ReturnDialog { get; set; }

    public int Result { get; private set; }

    private bool SingleTimeShowShown { get; set; }

    private bool IsHiding => TransitionStarted && ActiveTransitionClipName == _hideClipName;

    public void Open(
        string transitionClip = DefaultShowTransitionClipName, Action? onComplete = null, Action<int>? onClose = null)
    {
        OnDialogClose = onClose ?? OnDialogClose;
        OnAnyDialogBeforeOpen?.Invoke();
        OnBeforeOpen?.Invoke();
        OnOpen();
        Refresh(refreshChildren: true, refreshInactive: true);
        if (SingleTimeShow && transitionClip == DefaultShowTransitionClipName)
        {
            if (SingleTimeShowShown)
                return;

            SingleTimeShowShown = true;
        }

        Show(transitionClip, _ => FinishOpening(onComplete));
        DialogShowSfx?.Play();
    }

    public void Close(
        int result = 0, string transitionClip = DefaultHideTransitionClipName, Action? onComplete = null,
        bool checkReturnDialog = true)
    {
        SingleTimeShowShown = false;
        Result = result;
        OnClose();
        if (result != SilentResult)
            ReportResult();

        Hide(transitionClip, _ => FinishClosing(onComplete, checkReturnDialog));
        DialogCloseSfx?.Play();
    }

    /// <summary>Makes the dialog visible without any hook or event.</summary>
    public void Show(
        string transitionClip = DefaultShowTransitionClipName, WidgetAction? onComplete = null,
        bool modifyCollection = true)
    {
        Node.SetActive(true);
        if (modifyCollection && !IsDestroyed && !ActiveDialogs.Contains(this))
            ActiveDialogs.Add(this);
        AnimateTransition(transitionClip, onComplete);
    }

    /// <summary>Takes the dialog off the screen without any hook or event.</summary>
    public void Hide(
        string transitionClip = DefaultHideTransitionClipName, WidgetAction? onComplete = null,
        bool modifyCollection = true)
    {
        if (modifyCollection)
            ActiveDialogs.Remove(this);

        _hideClipName = transitionClip;
        AnimateTransition(transitionClip, widget =>
        {
            Node.SetActive(false);
            onComplete?.Invoke(widget);
        });
    }

    /// <summary>Before the dialog is redrawn and shown: a closed one is still inactive here.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnOpenOver() { }

    protected virtual void OnClose() { }

    protected virtual void OnCloseOver() { }

    // Closing again while the dialog is on its way out would drop whatever waits for it to be gone.
    protected override void ProcessWidget()
    {
        if (AndroidCloseAction && Keyboard.WentDown(Key.Escape) && Node.ActiveSelf && !IsHiding)
            Close(0);
    }

    private void FinishOpening(Action? onComplete)
    {
        OnOpenOver();
        onComplete?.Invoke();
        OnDialogOpened?.Invoke();
    }

    private void ReportResult()
    {
        OnCloseAction?.Invoke();
        var callback = OnDialogClose;
        OnDialogClose = null;
        callback?.Invoke(Result);
    }

    private void FinishClosing(Action? onComplete, bool checkReturnDialog)
    {
        OnCloseOver();
        onComplete?.Invoke();
        OnAnyDialogClosed?.Invoke();
        if (!checkReturnDialog || !ReturnDialog.IsAlive())
            return;

        ReturnDialog.Open();
        ReturnDialog = null;
    }
}
