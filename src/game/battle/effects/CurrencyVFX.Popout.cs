/*
 * Shows a currency gain as a burst of icons that gather at the gem counter. AnimateCurrencyPopout
 * clears the pool it shares with FlyTo, takes the icons it needs, starts their burst and leaves
 * the rest to the routine FlyCurrencyToTarget. That routine waits, lifts the dimming and sends the
 * icons off one by one, and each hides itself and bounces the counter on landing.
 */
namespace LunchPunch.Battle;

// The pop-out: one icon for each unit of a small amount bursts over a dimmed screen, then all fly to the gem counter.
public sealed partial class CurrencyVFX
{
    private const float DimAlpha = 160 / 255f;
    private const float SpreadSeconds = 0.8f;

    private static readonly Vector2 PopoutCenter = new(0, -150);
    private static readonly Vector2 PopoutReach = new(380, 340);

    public required Image Dim { get; init; }
    public required Curve ScaleAnimCurve { get; init; }
    public required Curve PopAnimCurve { get; init; }
    public required Curve FlyToAnimCurve { get; init; }
    public float DelayWhenCurrencyPoped { get; init; } = 0.3f;

    public void AnimateCurrencyPopout(int currencyAmount, int spriteIndex, bool showBackground)
    {
        // The pop-out takes the whole pool, and a flight that it cuts short would never give its icons back.
        foreach (var icon in CoinRectTransforms)
        {
            icon.KillTweens();
            icon.SetActive(false);
        }

        Array.Clear(CoinRectTransformsOccupied);
        if (showBackground)
        {
            Dim.Color = Color.Clear;
            Dim.TweenColor(Color.Black.WithAlpha(DimAlpha), 0.1f);
        }

        // The pool caps the burst: 50 units with 30 icons show 30. Zero or less shows none.
        int count = Math.Clamp(currencyAmount, 0, CoinRectTransforms.Length);
        var spots = GetPredeterminedPositions(currencyAmount);
        // The list is needed because the icons are walked twice, here and in the routine. A lazy
        // query would run TakeIcon again and kill the tweens just started.
        var icons = Enumerable.Range(0, count).Select(i => TakeIcon(i, spriteIndex)).ToList();
        // Amounts from 1 to 5 have set spots; for others the array is empty and every icon gets a
        // random one. The scale is drawn per icon, so from four icons up the sizes vary.
        foreach (var (i, icon) in icons.Index())
            PopOut(icon, i < spots.Length ? spots[i] : RandomSpot(), DeterminePopoutScale(count));
        StartRoutine(FlyCurrencyToTarget(spriteIndex, icons));
    }

    private static float DeterminePopoutScale(int popoutSize) => popoutSize switch
    {
        1 => 4,
        2 => 3,
        3 => 2,
        >= 9 => Rng.Range(0.7f, 1.6f),
        _ => Rng.Range(1.5f, 2),
    };

    private static Vector2[] GetPredeterminedPositions(int posCount) => posCount switch
    {
        1 => [new(Rng.Range(-40, 40), Rng.Range(-40, 40))],
        2 => [new(-180, 30), new(200, -20)],
        3 => [new(-220, 100), new(200, 80), new(30, -85)],
        4 => [new(-40, 200), new(200, 20), new(-280, -10), new(-40, -240)],
        5 => [new(-220, 100), new(200, 80), new(30, -85), new(-340, -240), new(320, -280)],
        _ => [],
    };

    /// <summary>
    /// Lands between -380 and 380 across and between -490 and 190 in height. The set spots are
    /// positions in themselves, not offsets from PopoutCenter.
    /// </summary>
    private static Vector2 RandomSpot() => PopoutCenter + PopoutReach * new Vector2(Rng.Range(-1f, 1), Rng.Range(-1f, 1));

    private void PopOut(RectNode icon, Vector2 spot, float scale)
    {
        // One delay for all three tweens keeps an icon's turn, move and growth together. Until
        // then it sits at the centre at scale zero, unseen.
        float delay = Rng.Range(0.05f, 0.2f);
        icon.LocalScale = Vector3.Zero;
        icon.AnchoredPosition = PopoutCenter;
        icon.TweenRotation(new Vector3(0, 0, Rng.Range(-15f, 15)), SpreadSeconds).After(delay);
        icon.TweenAnchored(spot, SpreadSeconds).Eased(PopAnimCurve).After(delay);
        icon.TweenScale(scale, 0.4f).Eased(ScaleAnimCurve).After(delay);
    }

    private IEnumerator<Wait> FlyCurrencyToTarget(int spriteIndex, List<RectNode> icons)
    {
        yield return Wait.Seconds(0.5f);
        Dim.TweenColor(Color.Clear, DelayWhenCurrencyPoped + 0.25f);
        foreach (var icon in icons)
        {
            icon.TweenPosition(GemsTarget.Position, Rng.Range(0.22f, 0.26f)).Eased(FlyToAnimCurve).OnComplete(() =>
            {
                The.Sounds.currencyCount?.Play();
                icon.SetActive(false);
                BounceCurrencyWidget(spriteIndex);
            });
            // The small random gaps spread the landings, so the counter bounces icon by icon.
            yield return Wait.Seconds(Rng.Range(0, 0.02f));
        }
    }
}
