namespace LunchPunch.Battle;

/// <summary>Coins and gems that fly to their counters. It is all show: whoever calls it credits the currency.</summary>
public sealed partial class CurrencyVFX : Component
{
    public const int CoinSprite = 0;
    public const int GemSprite = 1;

    private const int MostIconsInFlight = 12;
    private const float IconStagger = 0.01f;

    /// <summary>The pool of icons; each carries an image.</summary>
    public required RectNode[] CoinRectTransforms { get; init; }

    /// <summary>By <see cref="CoinSprite"/> and <see cref="GemSprite"/>.</summary>
    public required Sprite[] ObjectSprites { get; init; }

    public required RectNode DialogOfflineCoins_Origin { get; init; }

    /// <summary>Where coins land; the coin counter unless set.</summary>
    public RectNode Target { get => field ?? MainReferencer.Widgets.CoinWidget.Target; init; }

    /// <summary>Where gems land; the gem counter unless set.</summary>
    public RectNode GemsTarget { get => field ?? MainReferencer.Widgets.GemWidget.Target; init; }

    private bool[] CoinRectTransformsOccupied => field ??= new bool[CoinRectTransforms.Length];

    /// <summary>Bounces the counter of coins or of gems; any other sprite has none.</summary>
    public static void BounceCurrencyWidget(int spriteIndex)
    {
        var (counter, sound) = spriteIndex switch
        {
            CoinSprite => (MainReferencer.Widgets.CoinWidget, The.Sounds.coinCollect),
            GemSprite => (MainReferencer.Widgets.GemWidget, The.Sounds.gemCollect),
            _ => (null, null),
        };
        counter?.Bounce();
        sound?.Play();
    }

    public void FlyToCoins() => FlyTo(DialogOfflineCoins_Origin, Target, 0, CoinSprite, 1);

    public void FlyToGems() => FlyTo(DialogOfflineCoins_Origin, GemsTarget, 0, GemSprite, 1);

    /// <summary>Flights share the pool, so one that starts while others are under way shows fewer icons.</summary>
    public void FlyTo(RectNode origin, RectNode target, float delay, int spriteIndex, float travelTimeMultiplier)
    {
        var free = Enumerable.Range(0, CoinRectTransforms.Length).Where(i => !CoinRectTransformsOccupied[i]);
        foreach (int i in free.Take(MostIconsInFlight))
        {
            var icon = TakeIcon(i, spriteIndex);
            CoinRectTransformsOccupied[i] = true;
            icon.Position = origin.Position + Rng.InsideUnitSphere * 2;
            float legSeconds = Rng.Range(0.4f, 1) * 0.5f * travelTimeMultiplier;
            icon.TweenSpin(new Vector3(0, 0, Rng.Range(-360f, 360)), 2 * legSeconds + i * IconStagger).After(delay);
            FlyInTwoLegs(icon, target.Position, legSeconds, i * IconStagger + delay).OnComplete(() =>
            {
                icon.SetActive(false);
                BounceCurrencyWidget(spriteIndex);
                CoinRectTransformsOccupied[i] = false;
            });
        }
    }

    /// <summary>Swells on the way to a point beside the straight path, and shrinks from there into the target.</summary>
    private static Tween FlyInTwoLegs(RectNode icon, Vector3 target, float legSeconds, float start)
    {
        icon.LocalScale = new Vector3(Rng.Range(0.3f, 1));
        icon.TweenScale(icon.LocalScale * 1.5f, legSeconds).After(start);
        icon.TweenScale(0.1f, 2 * legSeconds).After(start + legSeconds);

        var bend = (icon.Position + target) / 2 + Vector3.Right * Rng.Range(-50f, 50);
        icon.TweenPosition(bend, legSeconds).Eased(Ease.Linear).After(start);
        return icon.TweenPosition(target, legSeconds).Eased(Ease.Linear).After(start + legSeconds);
    }

    private RectNode TakeIcon(int index, int spriteIndex)
    {
        var icon = CoinRectTransforms[index];
        icon.KillTweens();
        icon.Require<Image>().Sprite = ObjectSprites[spriteIndex];
        icon.SetActive(true);
        return icon;
    }
}
