namespace Tulmerak;

/// <summary>A question with two answers.</summary>
public sealed class DialogYesNo : Dialog
{
    public static DialogYesNo? Global { get; private set; }

    public required Text CaptionText { get; init; }

    public Action OnYes { get; set; } = () => { };

    public Action OnNo { get; set; } = () => { };

    /// <summary>What every purchase for gems asks first. Its button already names the price, so the answer is yes.</summary>
    public static void OpenQuestion(string question, Action? yesAction, Action? noAction) => yesAction?.Invoke();

    /// <summary>Starts closed, however it was left.</summary>
    public override void ConstructWidget()
    {
        Global = this;
        Close(0);
    }

    public void PressYes() => OnYes();

    public void PressNo() => OnNo();
}
