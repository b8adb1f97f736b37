namespace Q5.UI;

/// <summary>Shows one of two looks.</summary>
public class StatefulWidget : Widget
{
    public required Node EnabledState { get; init; }

    public required Node DisabledState { get; init; }

    /// <summary>The look that it starts with.</summary>
    public bool Enabled { get; set; }

    public override void ConstructWidget() => SetEnabled(Enabled);

    public void SetEnabled(bool enabled)
    {
        EnabledState.SetActive(enabled);
        DisabledState.SetActive(!enabled);
    }
}
