namespace LunchPunch.Playtest;

/// <summary>
/// Inputs without a plan: presses on whatever takes them and anywhere at all, drags over the board, Back, and the
/// window losing focus, with pauses between them. Now and then it lets the good player act, so that it gets somewhere.
/// </summary>
internal sealed class MonkeyHand(GameRun run, Random chance, InputLog inputs)
{
    private const float LongestPause = 0.6f;
    private const float LongestAbsence = 10;
    private const float LongestHold = 4;

    private readonly GoodPlayer _player = new(run, inputs);

    public void Act()
    {
        int roll = chance.Next(100);
        if (roll < 25)
            PressSomething();
        else if (roll < 30)
            PressSomething(twice: true);
        else if (roll < 42)
            PressAnywhere();
        else if (roll < 56)
            Scribble();
        else if (roll < 60)
            HoldOn();
        else if (roll < 65)
            Back();
        else if (roll < 68)
            LookAway();
        else if (!_player.Act())
            run.Step();

        run.Run((float)chance.NextDouble() * LongestPause);
    }

    /// <summary>A press on one of the things on the screen that take presses, or two within a few frames.</summary>
    private void PressSomething(bool twice = false)
    {
        var targets = Roster<Canvas>.All.ToArray()
            .SelectMany(canvas => canvas.Node.FindAllBelow<IClickHandler>())
            .OfType<Component>()
            .Select(target => (target.Node, Point: UiClicks.ReachablePoint(target.Node)))
            .Where(target => target.Point is not null)
            .ToList();
        if (targets.Count == 0)
        {
            PressAnywhere();
            return;
        }

        var (node, point) = targets[chance.Next(targets.Count)];
        int framesApart = chance.Next(4);
        inputs.Add($"press {node.Name} at {Describe(point!.Value)}{(twice ? $" twice, {framesApart} frames apart" : "")}");
        run.Tap(point.Value);
        if (!twice)
            return;

        run.Step(framesApart);
        run.Tap(point.Value);
    }

    private void PressAnywhere()
    {
        var point = AnyPoint();
        inputs.Add($"press at {Describe(point)}");
        run.Tap(point);
    }

    /// <summary>A drag of a few steps, over the board's cells when there is a board, or else across the screen.</summary>
    private void Scribble()
    {
        var cells = MainManager.Inst.IsAlive() ? GameRun.Flow.Field.CollectLiveCells() : [];
        var path = new Vector2[chance.Next(2, 8)];
        for (int i = 0; i < path.Length; i++)
            path[i] = cells.Count > 0 && chance.Next(5) > 0 ? run.Hand.OnScreen(cells[chance.Next(cells.Count)]) : AnyPoint();

        inputs.Add($"drag {string.Join(" > ", path.Select(Describe))}");
        run.Drag(path);
    }

    /// <summary>Presses, and keeps the finger down while the game goes on, before letting go somewhere else.</summary>
    private void HoldOn()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        float seconds = (float)chance.NextDouble() * LongestHold;
        inputs.Add($"hold {Describe(from)} for {seconds:0.0} s and let go at {Describe(to)}");
        run.Hold(from);
        run.Run(seconds);
        Input.Move(to);
        run.Step();
        Input.Release(to);
        run.Step();
    }

    private void Back()
    {
        inputs.Add("Back");
        run.PressKey(Key.Escape);
    }

    private void LookAway()
    {
        float seconds = (float)chance.NextDouble() * LongestAbsence;
        inputs.Add($"focus lost for {seconds:0.0} s");
        Input.Focus(false);
        run.Run(seconds);
        Input.Focus(true);
    }

    private Vector2 AnyPoint() =>
        Screen.Area.Min + Screen.Area.Size * new Vector2((float)chance.NextDouble(), (float)chance.NextDouble());

    private static string Describe(Vector2 point) => $"{point.X:0},{point.Y:0}";
}
