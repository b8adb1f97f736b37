namespace LunchPunch.Menus;

/// <summary>One action of an info panel's button group, with its looks for when it can be done now and when not.</summary>
public sealed record ActionButton
{
    public required string Name { get; init; }

    public required Button Button { get; init; }

    /// <summary>The button's face: its text and, for a paid upgrade, the coin beside the price.</summary>
    public required FlexibleText FlexText { get; init; }

    /// <summary>The coin beside the price of a paid upgrade.</summary>
    public Image? Icon { get; init; }

    public required Image ButtonImage { get; init; }

    public required Sprite ActiveButtonSprite { get; init; }

    public required Sprite DisabledButtonSprite { get; init; }

    /// <summary>Sparkles that draw the eye to it.</summary>
    public required Node Particles { get; init; }

    /// <summary>Dressed as ready or not; it stays pressable either way.</summary>
    public void ShowReady(bool ready)
    {
        ButtonImage.Sprite = ready ? ActiveButtonSprite : DisabledButtonSprite;
        Particles.SetActive(ready);
    }
}
