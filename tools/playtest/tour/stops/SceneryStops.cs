using LunchPunch.Content;

namespace LunchPunch.Playtest;

internal sealed class SceneryStops : TourStops
{
    private static readonly Rect FightView = Rect.Spanning(new Vector2(0, Screen.Height * 0.47f), Screen.Size);

    /// <summary>Each environment behind the same two fighters, between fights.</summary>
    public void Environments()
    {
        BootToHome(SaveAt(2));
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        Sheet("environments", Enumerable.Range(0, Sceneries.All.Count), environment =>
        {
            Flow.Environment.SetEnvironment(environment, Environment.EnvironmentType.Endless);
            Run(0.5f);
        }, FightView);
    }

    /// <summary>Each environment's start piece, as the home screen shows it, and its end piece three pans on.</summary>
    public void Pieces()
    {
        BootToHome(SaveAt(2));
        var backdrop = Flow.Environment;
        Sheet("start-pieces", Enumerable.Range(0, Sceneries.All.Count), environment =>
        {
            backdrop.SetEnvironment(environment, Environment.EnvironmentType.Start);
            Run(0.3f);
        });
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        Sheet("end-pieces", Enumerable.Range(0, Sceneries.All.Count), environment =>
        {
            backdrop.SetEnvironment(environment, Environment.EnvironmentType.End);
            for (int pan = 1; pan <= 3; pan++)
            {
                backdrop.Pan(null, null);
                RunUntil(() => backdrop.PanCount == pan && !backdrop.IsPanning);
                Step(3);
            }
        }, FightView);
    }

    /// <summary>The level map of the home screen in every other environment, with the picture of the next one.</summary>
    public void MapPictures()
    {
        BootToHome(SaveAt(1));
        var map = Dialogs.DialogIntro.Node.FindBelow<WidgetLevelMap>()!;
        Sheet("map-pictures", [1, 21, 41], level =>
        {
            Game.CurrentLevel = level;
            map.UpgradeMapInfo();
            Run(0.1f);
        });
    }

    /// <summary>
    /// The first second of the first level of each environment's run, while the fighter runs in and before the board
    /// has risen: the scenery has to fill the screen down to its bottom edge.
    /// </summary>
    public void LevelStarts()
    {
        foreach (int environment in Enumerable.Range(0, Sceneries.All.Count))
        {
            BootToHome(SaveAt(environment * 10 + 5));
            this.Click(Dialogs.DialogIntro.ButtonPlay.FindBelow<Button>()!);
            float shown = 0;
            Sheet($"level-start-{environment}", (float[])[0, 0.25f, 0.5f, 0.75f, 1], seconds =>
            {
                Run(seconds - shown);
                shown = seconds;
            });
            Shot($"level-start-{environment}-at-1s");
            Quit();
        }
    }

    public void DinerFight() => FightIn(0);

    public void PiazzaFight() => FightIn(1);

    public void HarbourFight() => FightIn(2);

    public void CandyFight() => FightIn(3);

    public void DesertFight() => FightIn(4);

    public void PeakFight() => FightIn(5);

    /// <summary>The start piece of a run of levels, seen from home and left behind on the way to the first enemy.</summary>
    public void StartPiece()
    {
        BootToHome(SaveAt(10));
        Shot("scenery-start-home");
        StartLevel();
        Run(0.6f);
        Shot("scenery-start-run");
    }

    /// <summary>The end piece behind the boss at the end of a run.</summary>
    public void EndPiece()
    {
        var save = SaveAt(19, coins: 5000);
        save.LevelDamage = save.LevelHealth = 40;
        BootToHome(save);
        StartLevel();
        FightUntil(() => Flow.IsBossLevel() && IsPlayersTurn);
        Shot("scenery-end");
    }

    private void FightIn(int environment)
    {
        var save = SaveAt(environment * 10 + 3, coins: 1200, gems: 40);
        save.LevelDamage = save.LevelHealth = 10 + environment * 12;
        save.WeaponSlots = [.. Enumerable.Range(0, 4).Select(_ => new SavedWeaponSlot { SlotUnlockShowed = true })];
        BootToHome(save);
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        FightUntil(() => Flow.PlayerAI.GetNormalHealth() < 0.7f);
        Run(0.15f);
        Shot($"scenery-fight-{environment}");
    }
}
