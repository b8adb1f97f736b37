namespace LunchPunch.Menus;

/// <summary>The two looks of a <see cref="ButtonAd"/>.</summary>
public sealed class WidgetAd : Widget
{
    public required Node GroupReady { get; init; }

    public required Node GroupWaiting { get; init; }

    public void SetReady(bool ready)
    {
        GroupReady.SetActive(ready);
        GroupWaiting.SetActive(!ready);
    }
}
