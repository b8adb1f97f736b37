namespace LunchPunch.Menus;

/// <summary>The key over a mission's chest, which hops and gleams every little while.</summary>
public sealed class MissionLootboxKey : Widget
{
    private const float Rest = 1.5f;
    private const float Hop = 0.3f;
    private const float Pause = 0.8f;
    private static readonly Vector2 Reach = new(10, 20);

    public required RectNode RectTransform { get; init; }
    public required Image Image { get; init; }

    /// <summary>They end at 0, so that each cycle is a hop and a pulse.</summary>
    public Curve Stage1AnimScl { get; init; } = new((0, 0), (0.5f, 1), (1, 0));

    public Curve Stage1AnimPos { get; init; } = new((0, 0), (0.5f, 1), (1, 0));

    private bool _started;

    protected override void ProcessWidget()
    {
        if (_started)
            return;

        _started = true;
        StartRoutine(Shine());
    }

    private IEnumerator<Wait> Shine()
    {
        var home = RectTransform.AnchoredPosition;
        while (true)
        {
            yield return Wait.Seconds(Rest);
            RectTransform.TweenScale(1.2f, Hop).Eased(Stage1AnimScl);
            RectTransform.TweenAnchored(home + Reach, Hop).Eased(Stage1AnimPos);
            Image.TweenColor(Color.White, Hop);
            yield return Wait.Seconds(Pause);
        }
    }
}
