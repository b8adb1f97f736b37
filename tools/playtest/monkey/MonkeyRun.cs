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

    /// <summary>Quits or is killed, stays away for up to two days, and comes back to the progress that was kept.</summary>
    private void RestartAndCheck(bool killed)
    {
        var away = TimeSpan.FromHours(_chance.NextDouble() * 48);
        var kept = killed ? SavedProgress() : Progress.Live;
        Inputs.Add($"{(killed ? "kill" : "quit")} and come back after {away.TotalHours:0.0} h");

        Restart(away, killed);
        AwaitHome();
        if (Progress.Live.FallsShortOf(kept))
            throw new PlayFailure($"The progress kept, {kept}, came back as {Progress.Live}.");
    }

    /// <summary>What the data folder holds, which is all that outlives a killed process.</summary>
    private Progress SavedProgress()
    {
        var preferences = Files.List().Contains(Preferences.FileName)
            ? RecordJson.Read<Dictionary<string, string>>(System.Text.Encoding.UTF8.GetString(Files.Read(Preferences.FileName)))
            : null;
        string? text = preferences?.GetValueOrDefault(Game.GAME_DATA);
        return Progress.Of(text is null ? new GameSaveData() : RecordJson.Read<GameSaveData>(text)!);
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
