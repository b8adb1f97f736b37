/*
 * Shows a coin amount over a spot in the world and pays it at the end of its flight. DisplayCoin
 * builds the coin from its prefab, places it on the effects layer and hands over to Fly, which
 * registers the payment and queues the tweens. The last tween's completion removes the coin, pays
 * and bounces the counter.
 */
namespace LunchPunch.Battle;

/// <summary>An amount of coins that floats over a place in the world and is paid when it has flown to the counter.</summary>
public sealed class ScrollingCoin : Component
{
    private const float ShrinkSeconds = 0.3f;

    public required RectNode MyRect { get; init; }
    public required Text MyText { get; init; }

    public static void DisplayCoin(Vector3 worldPosition, int coinCount, float delay)
    {
        var flow = MainManager.Inst;
        if (!flow.IsAlive())
            return;

        var coin = GameDatabase.Global.ScrollingCoinPrefab();
        flow.UIFxGroup.AddChild(coin.MyRect).Name = $"Scrolling Coin {coinCount}";
        coin.MyRect.Position = flow.ToScreen(worldPosition);
        coin.MyText.Value = coinCount.ToDesignatedString();
        The.Sounds.coinScrollingAppear?.Play();
        coin.Fly(flow.CurrencyVFX.Target, coinCount, delay);
    }

    private void Fly(RectNode TargetRect, int coinCount, float delay)
    {
        // Owed before any tween starts, so the amount is already on record throughout the delay
        // and the flight; the completion callback below settles this same payment.
        var payment = Payout.Owe(coinCount);
        MyRect.LocalScale = new Vector3(1.2f);
        MyRect.TweenScale(0.5f, ShrinkSeconds).Eased(Ease.InBack).After(delay);
        MyRect.TweenLocalRotation(new Vector3(0, 0, Rng.Range(-5f, 5)), 0.2f).Eased(Ease.InBack).After(delay);
        // Starts when the shrink ends: with a delay of 0.2 the coin shrinks from 0.2 to 0.5 s and
        // flies from 0.5 to 1 s. The target's position is read now, not at take-off.
        MyRect.TweenPosition(TargetRect.Position + Vector3.Down / 2, 0.5f).Eased(Ease.InFlash).After(delay + ShrinkSeconds)
            .OnComplete(() =>
            {
                MyRect.Destroy();
                payment.Pay();
                MainReferencer.Widgets.CoinWidget.Bounce();
            });
    }
}
