namespace LunchPunch.Battle;

/// <summary>The player's side. Its move is a chain on the board, followed by the combo that the chain pays for.</summary>
public sealed class PlayerHuman : Player
{
    private int ShuffleMovesLeft;
    private Tween? _comboStart;

    /// <summary>The player may play. Lasers fire on this, so it is raised once a turn.</summary>
    public event Action OnPlayerTurn = delegate { };

    public float DelayAfterGrowth { get; init; } = 0.5f;

    /// <summary>The weapon in the fighter's hand; 0 is bare fists.</summary>
    public int ActiveWeaponID { get; private set; }

    private static MainManager Flow => MainManager.Inst;

    /// <summary>Takes a weapon in hand. Asking for the one that is already there puts it away.</summary>
    public void EquipWeapon(int index)
    {
        if (index == 0 && ActiveWeaponID == 0)
            return;

        ActiveWeaponID = index == ActiveWeaponID ? 0 : index;
        Character?.EquipWeapon(ActiveWeaponID);
        var weapon = GameDatabase.Global.Weapons[ActiveWeaponID];
        Log.Weapon($"Changing weapon to <color=yellow><b>{weapon.Name}</b></color>");
        if (!Flow.IsAlive())
            return;

        // The camera already stands further back for a boss.
        var offset = weapon.ExtraCameraOffset * (Flow.IsBossLevel() ? 0.5f : 1);
        Flow.MainCameraXForm.RefreshOffset(offset, weapon: true, CameraPreset.Fight);
    }

    public override void OnChainCollected(CollectionChain chain)
    {
        StopAllRoutines();
        Flow.EnableInteraction(false);
    }

    public override void OnItemsVisuallyCollected(CollectionChain chain)
    {
        if (!Flow.GameInProgress)
            return;

        var cells = chain.CollectCells();
        LogMove($"Starting combo. Chain size {cells.Count}. Type {chain.ChainItemId}");
        _comboStart = com.tween.DelayedAction(
            DelayAfterGrowth, () => Character?.InitiateCombo(cells, Game.LevelDamage, chain.ChainItemId));
    }

    public override void AbandonMove()
    {
        base.AbandonMove();
        StopAllRoutines();
        _comboStart?.Kill();
    }

    protected override void OnMove()
    {
        ShuffleMovesLeft = GameDatabase.Global.MaxPlayerShuffleMoves;
        StartRoutine(OfferMove());
    }

    protected override void OnMoveEnd()
    {
        // Only when the fight ended with the weapon in hand: after any other move it has been put away by now.
        if (ActiveWeaponID != 0 && Flow.IsAlive())
            Flow.WeaponProgressBar.FullReset();
    }

    protected override void ShowHit(Vector3 place, Character.HitArgs hit)
    {
        if (!hit.Dodged)
            ShakeCamera(hit);
        ScrollingDamage.ShowDamage(place, hit, rightDirection: false);
    }

    private IEnumerator<Wait> OfferMove()
    {
        yield return Wait.For(MoveOrShuffle());
        OnPlayerTurn();

        // Lasers and falling gems may have taken the last move away again.
        yield return Wait.Frame;
        yield return Wait.For(MoveOrShuffle());
    }

    /// <summary>Opens the settled board to the player, shuffled until it offers a move. Without one the fight is lost.</summary>
    private IEnumerator<Wait> MoveOrShuffle()
    {
        var field = Flow.Field;
        while (true)
        {
            while (!field.IsSettled)
                yield return Wait.Frame;
            if (field.IsCollectionPossible())
                break;

            if (ShuffleMovesLeft <= 0)
            {
                Flow.LoseInstantly();
                yield break;
            }

            LogMove($"No chains present. Shuffling. Shuffle moves left {ShuffleMovesLeft--}");
            field.ShuffleItems();
        }

        if (!field.Interactive)
            Flow.EnableInteraction(true);
    }
}
