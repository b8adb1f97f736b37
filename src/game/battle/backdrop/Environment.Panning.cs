namespace LunchPunch.Battle;

// The run to the next enemy, and what the level's type shows on the way.
public sealed partial class Environment
{
    // The chunks have to be drawn at their last place before one of them jumps to the far end.
    private const int FramesBeforeRecycling = 2;

    /// <summary>Ignored, callbacks and all, while a pan is under way.</summary>
    /// <param name="onComplete">When the chunks have slid; the pan count has not yet risen.</param>
    /// <param name="onUpdate">On every step of the enemy root's slide.</param>
    public void Pan(Action? onComplete, Action? onUpdate)
    {
        if (IsPanning)
            return;

        (isReset, IsPanning) = (false, true);
        SlideGrounds(() => ChunksArrived(onComplete));
        BringInEnemy(onUpdate);
    }

    private void SlideGrounds(Action onArrived)
    {
        var chunks = grounds.Where(chunk => chunk.ground is not null).Select(chunk => chunk.ground!).ToList();
        if (chunks.Count == 0)
        {
            Tweens.Timer(PanningDuration, onArrived);
            return;
        }

        foreach (var (i, ground) in chunks.Index())
        {
            var slide = ground.TweenPosition(Axis.X, ground.Position.X - ChunkWidth, PanningDuration).Eased(Ease.Linear);
            if (i == 0)
                slide.OnComplete(onArrived);
        }
    }

    private void BringInEnemy(Action? onUpdate)
    {
        // A scene without the fight's flow brings in nobody; the pan only takes its time.
        if (!MainManager.Inst.IsAlive())
        {
            Tweens.Timer(PanningDuration, () => IsPanning = false);
            return;
        }

        var stand = MainManager.Inst.EnemyLocationDefault.Position;
        var waiting = stand + Vector3.Right * ChunkWidth;
        EnemyRoot.Position = waiting;
        if (MainManager.Inst.CurrentEnemyStats.EnemyType == EnemyType.Boss)
            MainManager.Inst.FxShoutText.Shout(ShoutText.ShoutTypes.BossFight);

        EnemyRoot.TweenPosition(stand, PanningDuration).Eased(Ease.Linear).OnUpdate(onUpdate).OnComplete(() =>
        {
            EnemyRoot.Position = waiting;
            IsPanning = false;
        });
    }

    private void ChunksArrived(Action? onComplete)
    {
        onComplete?.Invoke();
        PanCount++;
        Log.Message($"Pan count {PanCount}");
        com.tween.DelayedAction(FramesBeforeRecycling * Time.Delta, () =>
        {
            CheckEnvironmentRules();
            ResetGrounds();
            OnPan?.Invoke(PanCount);
        });
    }

    /// <summary>Sends the chunk that has left the view round to the far end, once a pan.</summary>
    private void ResetGrounds()
    {
        if (BlockChunkMovement || isReset || grounds.Count == 0)
            return;

        var first = grounds[0];
        grounds.RemoveAt(0);
        grounds.Add(first);
        isReset = true;
        if (first.ground is not null)
            first.ground.LocalPosition = new Vector3(LastChunkX, 0, 0);
    }

    /// <summary>
    /// A start piece is in view when a level begins and goes after the second pan; an end piece comes in with the
    /// third pan and stays.
    /// </summary>
    private void CheckEnvironmentRules()
    {
        var items = CurrentEnvironment;
        switch (CurrentEnvironmentType, PanCount)
        {
            case (EnvironmentType.Start, 0):
                items.MakeWorld(EnvironmentType.Start);
                items.ShowEndPiece(false);
                break;
            case (EnvironmentType.Start, _):
                items.ShowEndPiece(true);
                if (PanCount == 2)
                    items.MakeWorld(EnvironmentType.Endless);
                break;
            case (EnvironmentType.End, 0):
                items.MakeWorld(EnvironmentType.Endless);
                break;
            case (EnvironmentType.End, 2):
                items.MakeWorld(EnvironmentType.End);
                foreach (var clouds in EnvironmentClouds.Where(clouds => clouds.AreBlockable))
                    clouds.BlockClouds = true;
                break;
            case (EnvironmentType.End, 3):
                BlockChunkMovement = true;
                break;
            case (EnvironmentType.Endless, _):
                items.MakeWorld(EnvironmentType.Endless);
                break;
        }
    }
}
