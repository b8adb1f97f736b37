/*
 * Rewrites the coin text when ProcessWidget finds a balance other than the last one written.
 */
namespace LunchPunch.Menus;

/// <summary>The coin balance in full.</summary>
public sealed class WidgetCoins : Widget
{
    /// <summary>
    /// Null until the first write, so even a balance of 0 counts as a change.
    /// </summary>
    private int? _shown;

    public required Text CoinsText { get; init; }

    public override void UpdateView() => CoinsText.Value = $"{_shown = CurrencySystem.Coins}";

    protected override void ProcessWidget()
    {
        if (_shown != CurrencySystem.Coins)
            UpdateView();
    }
}
