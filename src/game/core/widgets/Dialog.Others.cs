namespace Q5.UI;

public partial class Dialog
{
    private readonly HashSet<Dialog> _hiddenByThis = [];

    /// <summary>The open dialogs in the order they were shown, with those that are hidden and will come back.</summary>
    public static List<Dialog> ActiveDialogs { get; } = [];

    /// <summary>Plays a clip on every open dialog; the callback waits for the longest.</summary>
    public static void AnimateTransitionAll(string clipName, WidgetAction? onComplete = null)
    {
        var longest = ActiveDialogs.MaxBy(dialog => dialog.TransitionLength(clipName));
        foreach (var dialog in ActiveDialogs.ToArray())
            dialog.AnimateTransition(clipName, dialog == longest ? onComplete : null);
    }

    /// <summary>
    /// Hides this dialog, without its close hooks, and then opens another. When that one closes, the return dialog
    /// opens: this one, unless another is named.
    /// </summary>
    public Dialog Forward(Dialog dialog, Dialog? returnDialog = null, Action<int>? onClose = null)
    {
        dialog.ReturnDialog = returnDialog.IsAlive() ? returnDialog : this;

        // It counts as open only as long as something will bring it back.
        Hide(onComplete: _ => dialog.Open(onClose: onClose), modifyCollection: dialog.ReturnDialog != this);
        return dialog;
    }

    /// <summary>Hides the other dialogs that are on the screen. They stay listed as open.</summary>
    public void CloseOpened()
    {
        foreach (var other in ActiveDialogs.FindAll(other => other != this && other.Node.ActiveSelf && !other.IsHiding))
        {
            _hiddenByThis.Add(other);
            other.Hide(modifyCollection: false);
        }
    }

    /// <summary>Shows again what <see cref="CloseOpened"/> hid, unless it has been closed since.</summary>
    public void OpenPreviouslyClosed()
    {
        var hidden = ActiveDialogs.FindAll(_hiddenByThis.Contains);
        _hiddenByThis.Clear();
        foreach (var other in hidden)
            other.Show(modifyCollection: false);
    }
}
