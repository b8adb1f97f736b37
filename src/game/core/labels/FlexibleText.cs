namespace LunchPunch.Core;

/// <summary>
/// A row of an untranslated text and, perhaps, an icon: the first of each that it finds below its node.
/// </summary>
public sealed class FlexibleText : RowLayout
{
    // Looked up on first use, since a dialog fills in its texts before it has ever woken.
    public RectNode? Rect => Node as RectNode;

    public Text Text => field ??= AmongChildren<Text>() ?? throw new InvalidOperationException($"{this} has no text.");

    public Image? Icon => field ??= AmongChildren<Image>();

    public void SetFlexibleText(string content, Action? action = null)
    {
        if (Rect is not { } rect)
            return;

        Text.Value = content;
        action?.Invoke();
        com.tween.SkipFrame(() => rect.UpdateLayout());
    }

    public void SetIconActive(bool active)
    {
        if (Icon is null)
            return;

        Icon.Node.SetActive(active);
        SetFlexibleText(Text.Value);
    }

    public void SetTextColor(Color color) => Text.Color = color;

    // The row's own ground, such as a button's face, is neither its text nor its icon.
    private T? AmongChildren<T>()
        where T : class
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i).FindBelow<T>(includeInactive: true) is { } found)
                return found;
        }

        return null;
    }
}
