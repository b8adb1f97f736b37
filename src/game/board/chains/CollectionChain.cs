/*
 * Keeps the ordered cells of a move and gives the feedback for each change to them. Begin empties
 * the list and offers the first cell to EnterCell, where a derived mode decides; the mode then
 * changes the list through AddCell and RemoveCell. End only puts the highlights out and tells
 * listeners, so the cells remain readable until the next ResetChain.
 */
namespace LunchPunch.Board;

/// <summary>
/// The cells of one move, in the order they joined. They stay listed after it ends, for the fight to read.
/// </summary>
public abstract class CollectionChain : Managed
{
    private const float DipInSeconds = 0.05f;

    private readonly List<Cell> _cells = [];

    public event Action<Cell>? OnChainBegin;

    public event Action? OnChainEnd;

    public required ChainFeedback Feedback { get; init; }

    /// <summary>The gem kind of the chain, or <see cref="CellItem.NoKind"/> while it has none.</summary>
    public int ChainItemId { get; protected set; }

    public IReadOnlyList<Cell> Cells => _cells;

    public int Length => _cells.Count;

    /// <summary>
    /// Drops the cells without touching their highlights or raising OnChainEnd; ChainItemId also
    /// keeps its value here.
    /// </summary>
    public virtual void ResetChain()
    {
        _cells.Clear();
        UpdateDisplay();
    }

    public void Begin(Cell? startingCell)
    {
        ResetChain();
        EnterCell(startingCell);
    }

    public virtual void End(bool chainMatched)
    {
        HighlightAll(false);
        OnChainEnd?.Invoke();
        The.Sounds.chainEnd?.Play();
    }

    /// <summary>Where a mode decides whether a cell may join.</summary>
    public virtual void EnterCell(Cell? cell) { }

    /// <summary>
    /// Takes the kind from the first cell whose item has one, passing over emptied cells and items
    /// of no kind. Once all the items have left, the answer is NoKind even though the cells are
    /// still listed.
    /// </summary>
    public virtual int GetChainItemID() =>
        _cells.Find(static cell => cell.Item is { Id: not CellItem.NoKind })?.Item?.Id ?? CellItem.NoKind;

    public List<Cell> CollectCells(Predicate<Cell>? predicate = null) =>
        predicate is null ? [.. _cells] : _cells.FindAll(predicate);

    public bool ContainsFinisherPowerup() => _cells.Exists(static cell => cell.Item is CellPowerup);

    public void AddCell(Cell cell, bool highlight)
    {
        // A cell counts once, so entering it again changes no length and gives no feedback.
        if (_cells.Contains(cell))
            return;

        _cells.Add(cell);
        if (highlight)
            HighlightAll(true);
        UpdateDisplay();
        The.Sounds.chainAddCell?.Play();
        Vibrate();
        // The new cell is already listed, so a power-up silences the tiers from the moment it
        // joins.
        if (!ContainsFinisherPowerup())
            AnnounceTier(cell);
    }

    public void RemoveCell(Cell cell)
    {
        if (!_cells.Remove(cell))
            return;

        // The removed cell is out of the list, so HighlightAll would no longer reach its item.
        cell.Item?.Highlight(false);
        HighlightAll(true);
        UpdateDisplay();
        Vibrate();
        The.Sounds.chainRemoveCell?.Play();
    }

    protected virtual void UpdateDisplay() { }

    protected void RaiseChainBegin(Cell cell) => OnChainBegin?.Invoke(cell);

    private static void Announce(Cell cell, ParticleSystem effect, SoundEffect? sound, float dipOutSeconds)
    {
        effect.Node.Position = cell.Node.Position;
        effect.Play();
        sound?.Play();
        The.Sounds.FinisherChainSeq(DipInSeconds, dipOutSeconds);
    }

    private void HighlightAll(bool lit)
    {
        foreach (var cell in _cells)
            cell.Item?.Highlight(lit);
    }

    private void Vibrate()
    {
        // Length already includes the change: with a threshold of 5, the fourth cell feels soft
        // and the fifth hard.
        var choices = Length < GameDatabase.Global.SoftHapticsChainLength ? Feedback.HapticsSoft : Feedback.HapticsHard;
        Haptics.PlayEffect(choices.RandomResult());
    }

    /// <summary>
    /// Tests for equality, so a tier is announced on reaching its length, not on passing it.
    /// Shrinking announces nothing, but growing back to that length announces it again.
    /// </summary>
    private void AnnounceTier(Cell last)
    {
        if (Length == Balance.Config.LowFinisherChainCount)
            Announce(last, Feedback.LowFinisherReadyEffect, The.Sounds.finisherChainLow, 0.35f);
        else if (Length == Balance.Config.MedFinisherChainCount)
            Announce(last, Feedback.MedFinisherReadyEffect, The.Sounds.finisherChainMed, 0.5f);
        else if (Length == Balance.Config.HighFinisherChainCount)
            Announce(last, Feedback.HighFinisherReadyEffect, The.Sounds.finisherChainHigh, 0.75f);
    }
}
