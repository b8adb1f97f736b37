namespace LunchPunch.Board;

/// <summary>A turret that counts the player's turns down, and then burns the line of items in front of it.</summary>
public sealed class LaserCell : ActionCell
{
    /// <summary>How far the beam rises in the drawing order, to clear the items.</summary>
    public const int BeamLift = 2;

    private const float BeamSeconds = 1.25f;

    /// <summary>The turns left before the shot.</summary>
    public required WorldText Text { get; init; }

    public required Node Turret { get; init; }

    /// <summary>One unit long, along its x.</summary>
    public required SpriteRenderer Beam { get; init; }

    public SoundEffect? ShotSound { get; init; }

    public FieldDirection FieldDirection { get; init; }

    public int ActivationThreshold { get; private set; }

    /// <summary>The running countdown.</summary>
    public int TimesActivated { get; private set; }

    public override void Init(CellField field, Cell cell)
    {
        base.Init(field, cell);
        TimesActivated = ActivationThreshold = cell.Health;
        field.Fight.OnPlayerTurn -= Inst_OnPlayerActivated;
        field.Fight.OnPlayerTurn += Inst_OnPlayerActivated;

        Text.SortingLayer = Beam.SortingLayer;
        Text.SortingOrder = Beam.SortingOrder += BeamLift;
        ShowCountdown();
        Turret.Euler = GetTurretRotation();
    }

    public bool IsVertical() => FieldDirection is FieldDirection.Up or FieldDirection.Down;

    /// <summary>The turret's turn about the view axis, in degrees; none for a direction that is not one.</summary>
    public Vector3 GetTurretRotation() => new(0, 0, FieldDirection switch
    {
        FieldDirection.Right => 0,
        FieldDirection.RightUp => -315,
        FieldDirection.Up => 90,
        FieldDirection.LeftUp => 135,
        FieldDirection.Left => 180,
        FieldDirection.LeftDown => -135,
        FieldDirection.Down => -90,
        FieldDirection.RightDown => 315,
        _ => 0,
    });

    protected override void DoAction() { }

    protected override void Destruct() => Field?.Fight.OnPlayerTurn -= Inst_OnPlayerActivated;

    private void Inst_OnPlayerActivated()
    {
        if (--TimesActivated <= 0 && Cell is not null)
        {
            CollapseCellsRecursively(Cell);
            TimesActivated = ActivationThreshold;
        }

        ShowCountdown();
    }

    private void ShowCountdown() => Text.Value = $"{TimesActivated - 1}";

    private void CollapseCellsRecursively(Cell cell)
    {
        cell.Field.BeginShot();
        while (cell.GetNeighbourCell(FieldDirection) is { Collectible: true } next)
        {
            next.PopItem();
            cell = next;
        }

        StretchTransform(Beam.Node, Node.LocalPosition, cell.Node.LocalPosition);
        StartRoutine(SpawnLaser(cell.Field));
    }

    private void StretchTransform(Node target, Vector3 startPos, Vector3 endPos)
    {
        var span = startPos - endPos;
        target.Euler = new Vector3(0, 0, MathF.Atan2(span.Y, span.X) * Maths.RadToDeg);
        target.Position = ((startPos + endPos) / 2).XY.WithZ(0);
        target.LocalScale = new Vector3(MathF.Abs(IsVertical() ? span.Y : span.X), 1, 1);
    }

    private IEnumerator<Wait> SpawnLaser(CellField field)
    {
        ShotSound?.Play();
        Beam.Node.SetActive(true);
        yield return Wait.Seconds(BeamSeconds);
        Beam.Node.SetActive(false);
        field.EndShot();
        field.DropItems();
    }
}
