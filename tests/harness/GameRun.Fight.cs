namespace LunchPunch.Harness;

// Playing fights by pointer.
public partial class GameRun
{
    private const float LongestLevel = 1200;

    public static MainManager Flow => MainManager.Inst;

    public BoardPlayer Hand => new(this, Flow.Field);

    /// <summary>The player's side is to move, and the board takes the move.</summary>
    public bool IsPlayersTurn => Flow.GameInProgress && Flow.PlayerHuman.MoveActive && Hand.CanMove();

    /// <summary>Waits for the turn, makes a good move, and waits until its combo is over.</summary>
    public void PlayMove()
    {
        RunUntil(() => IsPlayersTurn);
        Hand.Play(Flow.CurrentEnemyStats);
        RunUntil(() => !Flow.PlayerHuman.MoveActive, withinSeconds: 60);
    }

    /// <summary>Makes good moves and takes the enemies' keys until something has come about.</summary>
    public void FightUntil(Func<bool> condition)
    {
        for (double end = Time.Real + LongestLevel; !condition(); Step())
        {
            if (Time.Real > end)
                throw new PlayFailure("The fight went on without end.");

            if (Ad is not null)
                FinishAd();
            else if (UiClicks.ReachablePoint(Dialogs.DialogVaultKey.CloseButton.Node) is { } close)
                Tap(close);
            else if (IsPlayersTurn)
                Hand.Play(Flow.CurrentEnemyStats);
        }
    }

    /// <summary>Leaves the player one point of health against a tireless enemy, and plays on to the lost dialog.</summary>
    public void LoseFight()
    {
        RunUntil(() => IsPlayersTurn);
        Flow.PlayerHuman.Health = 1;
        Flow.PlayerAI.Health = Flow.PlayerAI.HealthCapacity = 1_000_000;
        FightUntil(() => IsShown(Dialogs.DialogGameLost));
    }
}
