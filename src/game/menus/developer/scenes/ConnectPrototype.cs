namespace LunchPunch.Menus;

/// <summary>Runs the linking prototype: a press selects a piece, the held pointer selects what it comes onto.</summary>
public sealed class ConnectPrototype : SceneManager
{
    public required Dosk_ConnectObjects[] Pieces { get; init; }

    public override void FirstAwake()
    {
        foreach (var piece in Pieces)
        {
            piece.ID = Rng.Range(0, piece.FlatIcons.Length);
            piece.OnSelect = (selected, _) => selected.IsSelected = true;
            piece.OnDeselect = left => left.IsSelected = false;
        }
    }
}
