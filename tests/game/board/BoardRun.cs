/*
 * Gives board tests one rig, built for a mode and a seed, and the shorthand to load a board and
 * drag over its cells. A test calls Open, which waits for the player's turn, and then drags or
 * holds by cell coordinates that the rig turns into screen positions.
 */
namespace LunchPunch.Tests.Board;

/// <summary>A board in one mode, played by pointer.</summary>
public abstract class BoardRun : GameRun
{
    protected BoardRun(bool swapMode, int seed = 1)
        : base(seed)
    {
        StartSdk();
        Rig = new BoardRig(this, swapMode);
    }

    protected BoardRig Rig { get; }

    protected CellField Field => Rig.Field;

    protected IFieldHandler Handler => Field.FieldHandler;

    protected void Open(string rows, bool fill = true)
    {
        Rig.Load(rows, fill);
        Rig.AwaitTurn();
    }

    protected void Drag(params (int X, int Y)[] cells) => Drag(Rig.Path(cells));

    protected void Hold(params (int X, int Y)[] cells) => Hold(Rig.Path(cells));

    protected void Release()
    {
        // Lifts the pointer where it already is, so the release adds no movement.
        Input.Release(Pointer.Position);
        Step();
    }

    /// <summary>Each item lies on exactly one cell, at its full size, and there are no others.</summary>
    protected void AssertTidy()
    {
        var occupied = Field.CollectCells(cell => cell.Item is not null);
        // An item that no cell holds breaks the first count. One held by two cells passes it and
        // breaks the second, as 3 items in 4 cells do.
        Assert.Equal(Field.ItemsGroup.ChildCount, occupied.DistinctBy(cell => cell.Item).Count());
        Assert.Equal(Field.ItemsGroup.ChildCount, occupied.Count);
        foreach (var cell in occupied)
        {
            var item = cell.Item!;
            Assert.True(item.IsAlive() && cell.Collectible && !item.Highlighted, $"{cell} holds a stray item");
            Assert.True(Vector3.Distance(item.Node.Position, cell.Node.Position) < 0.001f,
                $"{cell}: {item.Node.Position}");
            Assert.True(Vector3.Distance(item.Node.LocalScale, Vector3.One) < 0.001f,
                $"{cell}: {item.Node.LocalScale}");
        }
    }
}
