/*
 * Lays out a text and its icon as one centred group. The setters for text, icon visibility and
 * side lay it out at once through SetupDynamicText, which also records the text and side it used.
 * ProcessWidget compares against that record to catch values written directly.
 */
namespace LunchPunch.Core;

/// <summary>A text with an icon beside it, centred together in a holder that is as wide as both.</summary>
public class DynamicText : Widget
{
    public enum Side
    {
        Left,
        Right,
    }

    public required Text Text { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The parent of the text and the icon, which are anchored to its middle.</summary>
    public required RectNode HolderRectTransform { get; init; }

    public Side ImageSide { get; set; } = Side.Right;

    /// <summary>The gap between the icon and the text.</summary>
    public float IconOffset { get; set; }

    public bool IconActive { get; private set; } = true;

    public RectNode TextRectTransform => Text.RectNode;

    public RectNode ImageRectTransform => Icon.RectNode;

    private string TextBox { get; set; } = "";

    private Side ImageSideOld { get; set; } = Side.Right;

    public void SetText(string key)
    {
        Text.Value = QelKit.getLocalizedString(key);
        SetupDynamicText();
    }

    public void SetIconActive(bool active)
    {
        Icon.Node.SetActive(active);
        IconActive = active;
        SetupDynamicText();
    }

    public void SetIconSide(Side side)
    {
        if (side == ImageSide)
            return;

        ImageSide = side;
        SetupDynamicText();
    }

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    public void SetTextColor(Color color) => Text.Color = color;

    /// <summary>
    /// Call this after changing IconOffset or the icon's width, since ProcessWidget does not
    /// compare those.
    /// </summary>
    public void SetupDynamicText()
    {
        (TextBox, ImageSideOld) = (Text.Value, ImageSide);
        var (text, icon) = (TextRectTransform, ImageRectTransform);
        float textWidth = Text.PreferredWidth;
        // A hidden icon takes no room, so the holder shrinks to the text and the text sits at x 0.
        float iconRoom = IconActive ? icon.SizeDelta.X + IconOffset : 0;
        float towardsIcon = ImageSide == Side.Right ? 1 : -1;

        text.SizeDelta = text.SizeDelta with { X = textWidth };
        HolderRectTransform.SizeDelta = HolderRectTransform.SizeDelta with { X = textWidth + iconRoom };
        // With text 100, icon 30 and offset 10 on the right, the holder is 140 wide, the icon sits
        // at 55 and the text at -20. They span 40 to 70 and -70 to 30, which leaves the gap of 10.
        if (IconActive)
            icon.AnchoredPosition = icon.AnchoredPosition with { X = towardsIcon * (textWidth + IconOffset) / 2 };
        // The text also takes over the icon's y, even while the icon is hidden.
        text.AnchoredPosition = icon.AnchoredPosition with { X = -towardsIcon * iconRoom / 2 };
    }

    protected override void ProcessWidget()
    {
        if (Text.Value != TextBox || ImageSide != ImageSideOld)
            SetupDynamicText();
    }
}
