namespace LunchPunch.Battle;

/// <summary>A row with one mark for each enemy of the level. It also counts the defeats for the missions.</summary>
public sealed class LevelWidget : Widget
{
    private static readonly Vector2 IndicatorOverEnemy = new(8, 120);
    private static readonly Vector2 IndicatorOverBoss = new(8, 140);

    private readonly List<Image> ActiveBars = [];

    public required RectNode Indicator { get; init; }

    /// <summary>The last one is the boss's.</summary>
    public required Image[] Bars { get; init; }

    public required Sprite NotCompletedSprite { get; init; }
    public required Sprite CurrentSprite { get; init; }
    public required Sprite CompletedSprite { get; init; }
    public required Sprite BossSprite { get; init; }
    public required Sprite CompletedBossSprite { get; init; }

    private static bool FacesBoss => MainManager.Inst.IsBossLevel();

    /// <summary>There is none before the row has slid in, or in a level with more enemies than marks.</summary>
    private Image? CurrentBar => ActiveBars.ElementAtOrDefault(Game.CurrentEnemy);

    public void ResetAllBars()
    {
        foreach (var bar in Bars)
        {
            bar.Node.SetActive(false);
            bar.Node.LocalScale = Vector3.One;
            bar.Sprite = NotCompletedSprite;
        }

        Indicator.KillTweens();
        Indicator.LocalScale = Vector3.Zero;
        ActiveBars.Clear();
    }

    public override void ConstructWidget()
    {
        MainManager.Inst.OnFirstEnemy += UpdateBars;
        MainManager.Inst.OnEnemyArrived += OnArrivedEnemy;
        Character.OnPlayerCharacterCreated += fighter => fighter.OnEnemyDefeated += OnEnemyDefeated;
        // The player's own fighter never reports the player's defeat (the enemy's fighter does, and it changes
        // from enemy to enemy), so the mark follows the player's side, which is there for the whole scene.
        MainManager.Inst.PlayerHuman.OnDeath += _ => OnPlayerDefeated();
    }

    private void UpdateBars(int levelCount, bool isBoss)
    {
        ResetAllBars();
        ActiveBars.AddRange(Bars.Take(levelCount));
        if (isBoss && ActiveBars.Count > 0)
        {
            ActiveBars[^1] = Bars[^1];
            Bars[^1].Sprite = BossSprite;
        }

        ActiveBars.ForEach(bar => bar.Node.SetActive(true));
    }

    private void OnArrivedEnemy()
    {
        if (CurrentBar is not { } bar)
            return;

        bar.Sprite = FacesBoss ? BossSprite : CurrentSprite;
        MoveIndicatorToCurrent(bar.RectNode);
    }

    private void MoveIndicatorToCurrent(RectNode bar)
    {
        Indicator.KillTweens();
        Indicator.TweenAnchored(bar.AnchoredPosition + (FacesBoss ? IndicatorOverBoss : IndicatorOverEnemy), 0.2f)
            .OnComplete(() => Indicator.LocalScale = Vector3.One);
    }

    private void OnEnemyDefeated()
    {
        CurrentBar?.Sprite = FacesBoss ? CompletedBossSprite : CompletedSprite;
        BumpCurrentBar(1.2f);
        if (FacesBoss)
            MissionSystem.IncreaseTrigger(MissionTriggers.BossDefeated, 1);
        MissionSystem.IncreaseTrigger(MissionTriggers.EnemyDefeated, 1);
    }

    private void OnPlayerDefeated() => BumpCurrentBar(1.3f);

    private void BumpCurrentBar(float scale)
    {
        CurrentBar?.Node.LocalScale = new Vector3(scale);
        CurrentBar?.Node.TweenScale(1, 0.15f).Eased(Ease.InQuad);
    }
}
