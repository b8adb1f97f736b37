namespace LunchPunch.Menus;

/// <summary>The run of levels that the player is in, between the pictures of its environment and of the next.</summary>
public sealed class WidgetLevelMap : Widget
{
    private List<List<Stick>> environmentLevels = [];
    private LevelsSet? _groupsOf;
    private List<Stick> currentSticks = [];

    public required Image CurrentMapImage { get; init; }
    public required Image NextMapImage { get; init; }
    public required StickVisual[] LevelSticksInfo { get; init; }

    /// <summary>Cuts a level set into its runs of one environment. An environment that comes back starts a new run.</summary>
    public static List<List<Stick>> GetAllLevelsInfo(LevelsSet set)
    {
        List<List<Stick>> runs = [];
        foreach (var (id, level) in set.Levels.Index())
        {
            if (id == 0 || level.EnvironmentId != set.Levels[id - 1].EnvironmentId)
                runs.Add([]);
            runs[^1].Add(new Stick(id, level.EnvironmentId, level.LevelType));
        }

        return runs;
    }

    public void UpgradeMapInfo() => ShowLevel(GameDatabase.Global.GetActiveLevelsSet(), Game.CurrentLevel);

    /// <summary>Draws the run that holds a level of a set. A set is cut into its runs once.</summary>
    public void ShowLevel(LevelsSet set, int level)
    {
        if (_groupsOf != set)
            (environmentLevels, _groupsOf) = (GetAllLevelsInfo(set), set);

        int levelId = set.GetSequentialAccessLevelDataIndex(level);
        int run = environmentLevels.FindIndex(sticks => sticks.Exists(stick => stick.LevelId == levelId));
        if (run >= 0)
        {
            currentSticks = environmentLevels[run];
            SetMapVisuals(environmentLevels[(run + 1) % environmentLevels.Count][0].EnvironmentId);
        }

        SetStickVisuals(levelId);
        Node.SetActive(Game.TutorialPassed);
    }

    private static void ShowPicture(Image image, int environmentId) =>
        image.Sprite = MainManager.Inst.Environment.environments.ElementAtOrDefault(environmentId)?.MapPicture ?? image.Sprite;

    private void SetMapVisuals(int nextEnvironmentId)
    {
        ShowPicture(CurrentMapImage, MainManager.Inst.CurrentLevelData.EnvironmentId);
        ShowPicture(NextMapImage, nextEnvironmentId);
    }

    private void SetStickVisuals(int currentLevelId)
    {
        foreach (var (i, visual) in LevelSticksInfo.Index())
        {
            visual.Image.Node.SetActive(i < currentSticks.Count);
            if (i < currentSticks.Count)
                visual.Show(currentSticks[i], currentLevelId);
        }
    }
}
