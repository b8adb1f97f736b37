/*
 * Keeps the number and icon of one currency in step with CurrencySystem. ConstructWidget writes
 * the balance at once and subscribes to that currency's change event, which leads through
 * CoinChange to Bounce. Bounce restarts both the scaling and the count, and Show records each
 * number it writes, so a count cut short is taken up from there.
 */
namespace LunchPunch.Menus;

/// <summary>The coin or the gem counter. It bounces and counts to every new balance.</summary>
public sealed class CurrencyWidget : Widget
{
    private const float BounceScale = 1.3f;
    private const float BounceSeconds = 0.5f;
    private const float CountSeconds = 0.5f;

    private Vector3 OriginalScale = Vector3.One;
    private int LastValue;
    private Tween? CalculationTween;

    public required Text TextCoin { get; init; }
    public required Image Icon { get; init; }

    /// <summary>What flying coins or gems head for.</summary>
    public required RectNode Target { get; init; }

    /// <summary>It counts gems.</summary>
    public bool IsSecondaryCurrency { get; init; }

    private int Amount => IsSecondaryCurrency ? CurrencySystem.Gems : CurrencySystem.Coins;

    public override void ConstructWidget()
    {
        OriginalScale = Node.LocalScale;
        TextCoin.Value = Amount.ToDesignatedString();
        Icon.Sprite = IsSecondaryCurrency ? GameDatabase.Global.GemIcon : GameDatabase.Global.CoinIcon;
        if (IsSecondaryCurrency)
            CurrencySystem.OnGemsChange += CoinChange;
        else
            CurrencySystem.OnCoinChange += CoinChange;
    }

    public void Bounce()
    {
        // An unfinished bounce would otherwise go on changing the scale against the new one.
        Node.KillTweens();
        Node.LocalScale = OriginalScale * BounceScale;
        Node.TweenScale(OriginalScale, BounceSeconds).Eased(Ease.OutElastic);
        // If a count from 100 to 120 stood at 110 when the balance became 150, the new one runs
        // from 110 to 150.
        RecalculateCoins(Amount, LastValue);
    }

    public void RecalculateCoins(int endValue, int oldValue)
    {
        CalculationTween?.Kill();
        CalculationTween = Tweens.Between(oldValue, endValue, CountSeconds, Show).For(this);
    }

    protected override void DestructWidget()
    {
        // Removing a handler that was never added does nothing, so both events can be left without
        // checking the currency.
        CurrencySystem.OnGemsChange -= CoinChange;
        CurrencySystem.OnCoinChange -= CoinChange;
    }

    private void CoinChange(int value, int oldValue) => Bounce();

    private void Show(int value) => (LastValue, TextCoin.Value) = (value, value.ToDesignatedString());
}
