using System.Text.Json.Nodes;

namespace LunchPunch.Playtest;

/// <summary>
/// One seed's worth of random inputs, from a save at one of several stages, broken by the checks that a player
/// relies on. At the end the good player must still reach a fight and finish it.
/// </summary>
internal sealed class MonkeyRun : GameRun
{
    private const float FightPatience = 300;

    private readonly Random _chance;
    private readonly MonkeyHand _hand;
    private double _played;

    public MonkeyRun(int seed, StartingPoint start)
        : base(seed)
    {
        _chance = new Random(seed);
        Inputs = new InputLog(() => _played);
        _hand = new MonkeyHand(this, _chance, Inputs);
        Start = start;
    }

    /// <summary>Stamped with the game time across restarts.</summary>
    public InputLog Inputs { get; }

    public StartingPoint Start { get; }

    /// <summary>Game seconds played, across restarts.</summary>
    public double Played => _played;

    public override void StepBy(float realSeconds)
    {
        _played += realSeconds;
        base.StepBy(realSeconds);
    }

    public void Play(float minutes)
    {
        BootToHome(Start.Save(), Start.Configuration);
        while (_played < minutes * 60)
        {
            // A restart would get it out of any state that the good player cannot leave, so that is looked for first.
            if (_chance.NextDouble() < 0.01)
            {
                FinishAFight();
                RestartAndCheck(killed: _chance.Next(2) == 0);
            }
            else
                _hand.Act();

            // The player said yes to leaving.
            if (Host.QuitRequested)
                RestartAndCheck(killed: false);
            Check();
        }

        FinishAFight();
    }

    private void Check()
    {
        Logged.FailOnErrors();
        if (CurrencySystem.Coins < 0 || CurrencySystem.Gems < 0)
            throw new PlayFailure($"The balance is {CurrencySystem.Coins} coins and {CurrencySystem.Gems} gems.");
    }

    /// <summary>Quits or is killed, stays away for up to two days, and comes back to the balance that was kept.</summary>
    private void RestartAndCheck(bool killed)
    {
        var away = TimeSpan.FromHours(_chance.NextDouble() * 48);
        var kept = killed ? SavedBalance() : (CurrencySystem.Coins, CurrencySystem.Gems);
        Inputs.Add($"{(killed ? "kill" : "quit")} and come back after {away.TotalHours:0.0} h");

        Restart(away, killed);
        AwaitHome();
        if (CurrencySystem.Coins < kept.Coins || CurrencySystem.Gems < kept.Gems)
        {
            throw new PlayFailure(
                $"The balance of {kept.Coins} coins and {kept.Gems} gems came back as {CurrencySystem.Coins} and {CurrencySystem.Gems}.");
        }
    }

    /// <summary>What the data folder holds, which is all that outlives a killed process.</summary>
    private (int Coins, int Gems) SavedBalance()
    {
        if (!Files.List().Contains(Preferences.FileName))
            return (0, 0);

        var preferences = JsonNode.Parse(Files.Read(Preferences.FileName))!;
        if (preferences[Game.GAME_DATA]?.GetValue<string>() is not { } text)
            return (0, 0);

        var save = JsonNode.Parse(text)!;
        return ((int?)save[nameof(GameSaveData.Coins)] ?? 0, (int?)save[nameof(GameSaveData.Gems)] ?? 0);
    }

    /// <summary>Whatever the monkey left behind, the good player must get into a fight and see it to its end.</summary>
    private void FinishAFight()
    {
        Input.Focus(true);
        var player = new GoodPlayer(this, Inputs);
        bool fought = false;
        player.PlayUntil(
            () => (fought |= Flow.GameInProgress) && !Flow.GameInProgress && (IsShown(Dialogs.DialogGameWon) || IsShown(Dialogs.DialogGameLost)),
            FightPatience,
            "the good player reaching a fight and finishing it");
        Check();
    }
}
