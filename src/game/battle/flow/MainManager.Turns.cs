/*
 * Runs a fight as a loop of moves. BeginGame gives the player the first turn, StartMoveIfDue is
 * polled by the main loop and starts the active side's move, and MoveCompleted either passes the
 * turn on after a pause or ends the fight. WaitingForMoveToComplete bars another move until that
 * pause is over. WinInstantly and LoseInstantly break out through AbandonFight before they start
 * the closing sequences.
 */
namespace LunchPunch.Battle;

// One fight: the two sides move by turns until one has fallen.
public sealed partial class MainManager
{
    private const float PutAwayPause = 1.5f;

    /// <summary>
    /// Set when the field has finished coming into view; StartMoveIfDue starts no move before that.
    /// </summary>
    private bool FieldDidSlideIn;

    /// <summary>The pause before the next turn, or before what follows a fallen side.</summary>
    private Tween? _pause;

    public Player? ActivePlayer { get; private set; }
    public bool GameInProgress { get; private set; }
    public bool WaitingForMoveToComplete { get; private set; }

    /// <summary>
    /// Anything but the player, null included, is followed by the player.
    /// </summary>
    public Player GetNextPlayer() => ActivePlayer == PlayerHuman ? PlayerAI : PlayerHuman;

    public void SetActivePlayer(Player player)
    {
        ActivePlayer = player;
        Log.Move($"<color=#DDDDDD>Active player is <b>{player.Name}</b></color>");
    }

    public void EnableInteraction(bool doEnable)
    {
        Field.Interactive = doEnable;
        Field.SetGrayedOut(doEnable);
        Widgets.WidgetWeaponActivator.Refresh();
    }

    public void EndGame()
    {
        EngineLog.Info("<color=#FF0000><-- EndGame</color>");
        GameInProgress = false;
        EnableInteraction(false);
    }

    public void WinInstantly()
    {
        AbandonFight();
        PlayerAI.Character?.Node.Destroy();
        CloseTutorial();
        Game.CurrentEnemy = 0;
        LevelWonSequence();
    }

    public void LoseInstantly()
    {
        AbandonFight();
        PlayerHuman.Character?.Node.Destroy();
        FightLostSequence();
    }

    private void BeginGame()
    {
        EnemiesFought++;
        EngineLog.Info($"<color=#00FF00>--> BeginGame. <b> Level: {Game.CurrentLevel} Enemy:"
            + $" {Game.CurrentEnemy}</b> of <b>{CurrentLevelData.Enemies.Length}</b></color>");
        WeaponSystem.BeginFight();
        GameInProgress = true;
        WaitingForMoveToComplete = false;
        EnableInteraction(true);
        FieldCamera.ShowField(() => FieldDidSlideIn = true);
        MainCameraXForm.Set(CameraPreset.Fight);
        SetActivePlayer(PlayerHuman);
        OnEnemyArrived();
    }

    private void StartMoveIfDue()
    {
        if (!GameInProgress || WaitingForMoveToComplete || !FieldDidSlideIn)
            return;

        // Set before MakeMove, so that the next poll cannot start a second move while this one is
        // running.
        WaitingForMoveToComplete = true;
        if (Dialogs.DialogTutorial.Node.ActiveSelf)
            Dialogs.DialogTutorial.EnableHinting(ActivePlayer == PlayerHuman);
        ActivePlayer?.MakeMove(MoveCompleted);
    }

    private void MoveCompleted(Player mover)
    {
        // ActivePlayer is still the mover here, because the turn changes only when the pause ends.
        var opponent = GetNextPlayer();
        if (mover.Alive && opponent.Alive)
        {
            // PutWeaponAway runs at once, not after the pause. If it had a weapon to put away, the
            // pause is 1.5 seconds instead of the mover's own.
            _pause = com.tween.DelayedAction(PutWeaponAway() ? PutAwayPause : mover.PauseAfterMove, () =>
            {
                WaitingForMoveToComplete = false;
                SetActivePlayer(opponent);
            });
            return;
        }

        EndGame();
        // If both have fallen, the mover counts as the fallen one, so a player who falls together
        // with the enemy on their own move loses.
        var fallen = mover.Alive ? opponent : mover;
        if (fallen == PlayerHuman)
            PlayerFell();
        else
            EnemyFell();
    }

    /// <summary>
    /// Kept in _pause, so that AbandonFight can still stop the lost sequence from starting.
    /// </summary>
    private void PlayerFell() => _pause = com.tween.DelayedAction(PlayerAI.PauseAfterFightWon, () =>
    {
        DeleteCharacter(PlayerHuman.Character);
        FightLostSequence();
    });

    private void EnemyFell()
    {
        // An enemy with a key opens the key dialog, and the die sequence is not continued from
        // here.
        if (PlayerAI.Character is not { HoldsVaultKey: true } enemy)
        {
            ContinueEnemyDieSequence(instant: false);
            return;
        }

        enemy.DropVaultKey();
        Game.CollectVaultKey();
        Dialogs.DialogVaultKey.Open();
    }

    /// <summary>Ends the use of a weapon, if the player has just moved with one.</summary>
    private bool PutWeaponAway()
    {
        // Weapon 0 stands for no weapon in hand.
        if (ActivePlayer != PlayerHuman || PlayerHuman.ActiveWeaponID == 0)
            return false;

        // The gauge goes first: its roll for a second use needs the buff of the weapon that is still in hand.
        WeaponProgressBar.ResetProgress(false);
        PlayerHuman.EquipWeapon(0);
        return true;
    }

    /// <summary>Stops the fight wherever it is, so that nothing which was under way comes back to it.</summary>
    private void AbandonFight()
    {
        // A pause left running would still hand over the turn or start the lost sequence after the
        // fight was abandoned.
        _pause?.Kill();
        ActivePlayer?.AbandonMove();
        EndGame();
    }

    private void ChainCollapsed(CollectionChain chain) => ActivePlayer?.OnChainCollected(chain);

    private void ItemsVisualCollectionOver(CollectionChain chain) => ActivePlayer?.OnItemsVisuallyCollected(chain);

    private void ItemsStacked() => ActivePlayer?.ItemsStacked();

    private void ItemsStepped() => Field.FillTopRow();
}
