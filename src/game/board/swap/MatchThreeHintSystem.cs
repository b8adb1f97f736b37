/*
 * Counts idle time on a resting board, then asks the field handler for a possible move and plays
 * it as a short pulse of both gems. OnUpdate counts and starts ShowHint, which finishes by calling
 * ResetHint; a press, or a board no longer at rest, calls ResetHint sooner. HintTweening holds
 * back the count while a hint shows, and _pulses keeps what is needed to undo the hint halfway.
 */
namespace LunchPunch.Board;

/// <summary>Nudges the two gems of a possible swap towards each other when the player has been idle.</summary>
public sealed class MatchThreeHintSystem : Component
{
    private const int Pulses = 2;
    private const float PulseInterval = 0.55f;
    private const float PauseAfterHint = 1;
    private const float Reach = 0.3f;
    private const float PulseScale = 1.2f;
    private const float OutSeconds = 0.3f;
    private const float BackSeconds = 0.15f;

    private readonly List<(CellItem Item, Vector3 Home, Tween Tween)> _pulses = [];

    public required CellField Field { get; init; }

    public bool HintTweening { get; private set; }

    /// <summary>Idle seconds counted towards the next hint.</summary>
    public float HintTimer { get; private set; }

    /// <summary>Ends a showing hint, and puts its gems back on their cells.</summary>
    public void ResetHint()
    {
        if (!HintTweening)
            return;

        // The routine stops first so that it starts no further pulse, and each tween is killed
        // before its gem is put back, or it would go on moving the gem.
        StopAllRoutines();
        foreach (var (item, home, tween) in _pulses)
        {
            tween.Kill();
            (item.Node.Position, item.Node.LocalScale) = (home, Vector3.One);
        }

        _pulses.Clear();
        (HintTweening, HintTimer) = (false, 0);
    }

    protected override void OnWake()
    {
        Field.Fight.OnPlayerTurn += () => HintTimer = 0;
        Field.OnPressed += ResetHint;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown || !Field.IsAtRest)
            ResetHint();
        if (Pointer.IsHeld || !Game.TutorialPassed || !Field.IsAtRest || HintTweening)
            return;

        HintTimer += Time.Delta;
        if (HintTimer <= Balance.Config.ShowHintAfter)
            return;

        // Zeroed before the search, so a board without a move is searched again only after another
        // full wait, not on each frame.
        HintTimer = 0;
        HintTweening = Field.FieldHandler.TryGetAvailableCollection(Field, out var cell, out var matchedCell);
        if (HintTweening)
            StartRoutine(ShowHint(cell?.Item, matchedCell?.Item));
    }

    private IEnumerator<Wait> ShowHint(CellItem? cellItem, CellItem? matchedCellItem)
    {
        if (cellItem is null || matchedCellItem is null)
        {
            EngineLog.Error("HINT SYSTEM: CellItem or MatchedCellItem is null");
            yield break;
        }

        // Read once, before a tween moves either gem, so that both pulses return to the true
        // resting places.
        var (a, b) = (cellItem.Node.Position, matchedCellItem.Node.Position);
        // A pulse lasts 0.3 + 0.15 = 0.45 seconds and so ends before the next one starts at 0.55.
        // The whole hint takes 2 * 0.55 + 1 = 2.1 seconds.
        for (int i = 0; i < Pulses; i++)
        {
            HintTweenSequence(cellItem, a, Vector3.Lerp(a, b, Reach));
            HintTweenSequence(matchedCellItem, b, Vector3.Lerp(b, a, Reach));
            yield return Wait.Seconds(PulseInterval);
        }

        yield return Wait.Seconds(PauseAfterHint);
        ResetHint();
    }

    private void HintTweenSequence(CellItem target, Vector3 home, Vector3 position)
    {
        var node = target.Node;
        var pulse = Tweens.Sequence()
            .Then(node.TweenScale(PulseScale, OutSeconds).Eased(Ease.InOutSine))
            .With(node.TweenPosition(position, OutSeconds).Eased(Ease.InOutSine))
            .Then(node.TweenScale(1, BackSeconds).Eased(Ease.InOutSine))
            .With(node.TweenPosition(home, BackSeconds).Eased(Ease.InOutSine));
        _pulses.Add((target, home, pulse));
    }
}
