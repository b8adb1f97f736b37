namespace Engine.UI;

/// <summary>A tick box.</summary>
public sealed class PlainToggle(Node tick) : PlainButton
{
    /// <summary>Raised on every change, also on one made by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => tick.ActiveSelf;
        set
        {
            if (value == IsOn)
                return;

            tick.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
