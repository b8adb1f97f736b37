using System.Diagnostics;
using Engine.Window;
using static LunchPunch.Content.Companions;

namespace LunchPunch.Playtest;

/// <summary>
/// The real game in a boss fight that does not end: drawn, then updated alone. Frames are timed from one drawing slot
/// to the next, so the moves that the player makes are inside them. Every move is made with the busiest weapon in
/// hand, and ends in its finisher.
/// </summary>
internal sealed class FightBenchmark(int seed) : Benchmark(seed)
{
    private const int Frames = 1200;
    private const int EmptyFramesForAFight = 12;
    private const double UpdateBudget = 0.25;
    private const double GameGarbageBudget = 1024;
    private const int BossLevel = 4;
    private const int Endless = 100_000_000;
    private const int WeaponFinisher = 3;
    private const string BusiestWeapon = "weapon_soda_bazooka";

    private readonly List<double> _frames = [];
    private long _lastDrawn;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Draw = window.Draw;
        Settle();
        double empty = Median(TimeFrames(Frames));

        EnterEndlessBossFight();
        Play(window.Draw);
        double median = Median(_frames);
        yield return new Figure("Boss fight, median frame", median, "ms", empty * EmptyFramesForAFight);
        foreach (var figure in SlowFrames("Boss fight", _frames))
            yield return figure;

        // For scale, and steady under load: what the last frame asked of the graphics device.
        var counts = DrawCounts.LastFrame;
        yield return new Figure("Boss fight, draw calls in a frame", counts.DrawCalls, "");
        yield return new Figure("Boss fight, triangles in a frame", counts.Triangles, "");
        yield return new Figure("Boss fight, pixels cleared for drawing", counts.LayerPixels / 1e6, "M");

        Play(draw: null);
        yield return new Figure("Boss fight, median update without drawing", Median(_frames), "ms", UpdateBudget);
        yield return new Figure("Garbage of a fight in a frame", BytesPerFrame(Frames), "bytes", GameGarbageBudget);
    }

    private void EnterEndlessBossFight()
    {
        var save = WithCompanions(SaveAt(BossLevel), ChilliDragon, FortuneCookie, GoldenEgg);
        save.LevelDamage = save.LevelHealth = 60;
        BootToHome(save);
        WeaponSystem.EquipWeaponToSlot(0, Array.FindIndex(GameDatabase.Global.Weapons, weapon => weapon._Name == BusiestWeapon));
        StartLevel();
        FightUntil(() => Flow.IsBossLevel() && IsPlayersTurn);
        Flow.PlayerHuman.HealthCapacity = Flow.PlayerAI.HealthCapacity = Endless;
        (Flow.PlayerHuman.Health, Flow.PlayerAI.Health) = (Endless, Endless);
        Settle();
    }

    private void PlayWithWeapon()
    {
        var gauge = Flow.WeaponProgressBar;
        gauge.FillUpBar();
        gauge.ActivateWeapon(WeaponSystem.GetSlotWeapon(0));
        Hand.Play(Flow.CurrentEnemyStats);
        Character.FinisherStrength = WeaponFinisher;
    }

    /// <summary>Plays on, timing every frame.</summary>
    private void Play(Action? draw)
    {
        _frames.Clear();
        _lastDrawn = 0;
        Draw = () =>
        {
            draw?.Invoke();
            long now = Stopwatch.GetTimestamp();
            if (_lastDrawn != 0)
                _frames.Add(Milliseconds(_lastDrawn, now));
            _lastDrawn = now;
        };

        while (_frames.Count < Frames)
        {
            if (IsPlayersTurn)
                PlayWithWeapon();
            else
                Step();
        }
    }
}
